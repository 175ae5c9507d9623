using System.Runtime.InteropServices;

namespace Ruze.Desktop.Window;

internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1, MapThresholdOption = -3, MostArenasOption = -8;
    private const int LargeBlock = 256 << 10, SpareBytes = 32 << 20;
    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(1);

    [OutlivesRuns("The heap is the whole process's, so one timer trims it for every run; a later window finds it going.")]
    private static Timer? trimming;

    /// <summary>
    /// Left alone, glibc keeps a heap for each thread and gives hardly anything back, so every thread that has once decoded
    /// a picture holds on to its megabytes. Other systems need no telling.
    /// </summary>
    public static void KeepSmall()
    {
        if (trimming != null || !NativeLibrary.TryLoad("libc.so.6", out nint libc))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(libc, "mallopt");
        setOption(MapThresholdOption, LargeBlock);
        setOption(MostArenasOption, 2);

        // Memory goes back by the timer only; otherwise what a frame uses would be given back and fetched in every frame.
        // A new screen frees the last one's pictures at once and makes its own, so a slower timer lets both add up.
        setOption(TrimThresholdOption, SpareBytes);
        nint trim = NativeLibrary.GetExport(libc, "malloc_trim");
        trimming = new Timer(_ => ((delegate* unmanaged<nuint, int>)trim)(0), null, TrimEvery, TrimEvery);
    }
}
