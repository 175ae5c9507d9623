using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ruze.Engine.Core;

public static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Every record and every routine has these, and hardly any is ever called.</summary>
    private static readonly HashSet<string> Idle =
    [
        "Equals", "GetHashCode", "ToString", "PrintMembers", "Deconstruct", "op_Equality", "op_Inequality",
        "get_EqualityContract",
        "System.Collections.IEnumerator.Reset", "System.Collections.IEnumerator.get_Current",
    ];

    /// <summary>
    /// Compiles the code on other threads, without running any. Otherwise each method is compiled at its first call, and
    /// the frame that first opens a screen waits for hundreds of them.
    /// </summary>
    public static Task Compile(params Assembly[] assemblies) => Compile([], assemblies);

    /// <summary>
    /// The listed code, in its order, named by <see cref="CodeName"/>: what is compiled for each use, such as generic code
    /// closed over the game's own types, and code of other libraries. Beside it, on other threads, the assemblies as above;
    /// waiting for the list would leave the first screens to compile their own code themselves.
    /// </summary>
    public static Task Compile(IEnumerable<string> listed, params Assembly[] assemblies) => Task.WhenAll(
        Task.Run(() => CompileListed(listed)),
        Task.Run(() => Parallel.ForEach(
            assemblies.SelectMany(assembly => assembly.GetTypes())
                .Where(type => !type.ContainsGenericParameters && !IsDelegate(type)),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) },
            Compile)));

    private static void CompileListed(IEnumerable<string> listed)
    {
        foreach (var line in listed)
        {
            if (CodeName.Find(line) is { } method)
                Prepare(method);
        }
    }

    private static bool IsDelegate(Type type) => type.IsSubclassOf(typeof(Delegate));

    private static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters && !Idle.Contains(method.Name))
                Prepare(method.MethodHandle);
        }
    }

    /// <summary>
    /// A method that implements an interface, such as a routine's step, is passed over by the runtime's preparation
    /// until something has asked for its address; without that it would still be compiled at its first call.
    /// </summary>
    /// <param name="arguments">For shared generic code, the type arguments that it is compiled for.</param>
    private static void Prepare(RuntimeMethodHandle method, params RuntimeTypeHandle[] arguments)
    {
        _ = method.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method, arguments);
    }

    /// <summary>Shared generic code is compiled for the type arguments of its type and then of itself.</summary>
    private static void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters)
            return;

        var arguments = method.DeclaringType!.GetGenericArguments()
            .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
            .Select(type => type.TypeHandle).ToArray();
        try
        {
            Prepare(method.MethodHandle, arguments);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            // The runtime declines some methods, such as those of a type that is only ever made by reflection.
        }
    }
}
