using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Reflection;
using Ruze.Engine.Core;

namespace Ruze.Tools.Compiling;

/// <summary>Hears of each method that the runtime compiles on the thread that made the watch, and names it.</summary>
internal sealed class JitWatch : EventListener
{
    private const string Runtime = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Jit = (EventKeywords)0x10;

    private readonly long thread = ThreadId();
    private readonly ConcurrentQueue<(DateTime At, ulong Method, string Type)> heard = new();

    /// <summary>What was compiled so far, in the order of first use, with when. The events arrive a little after the compiling.</summary>
    public List<(DateTime At, MethodBase Method)> Compiled()
    {
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return [.. heard.Select(compiled => (compiled.At, Method: Resolve(compiled.Method, compiled.Type)))
            .Where(compiled => compiled.Method != null).Select(compiled => (compiled.At, compiled.Method!))];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
            EnableEvents(source, EventLevel.Verbose, Jit);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e is { EventName: "MethodJittingStarted_V1", Payload: { } payload, PayloadNames: { } names }
            && e.OSThreadId == thread)
        {
            heard.Enqueue((e.TimeStamp.ToUniversalTime(), (ulong)payload[names.IndexOf("MethodID")]!,
                (string)payload[names.IndexOf("MethodNamespace")]!));
        }
    }

    /// <summary>The system's number for the calling thread, as the events give it; Linux names it in this link.</summary>
    private static long ThreadId() => long.Parse(Path.GetFileName(new FileInfo("/proc/thread-self").LinkTarget!));

    /// <summary>The runtime names shared code over <c>System.__Canon</c>: <see cref="object"/> compiles the same.</summary>
    private static MethodBase? Resolve(ulong method, string declaringType)
    {
        try
        {
            var handle = RuntimeMethodHandle.FromIntPtr((nint)method);
            return RuntimeTypeName.Find(declaringType) is { IsGenericType: true } type
                ? MethodBase.GetMethodFromHandle(handle, type.TypeHandle)
                : MethodBase.GetMethodFromHandle(handle);
        }
        catch (ArgumentException)
        {
            // Stubs that the runtime makes for itself have no method behind them.
            return null;
        }
    }
}
