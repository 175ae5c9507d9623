using System.Reflection;
using Ruze.Files;

namespace Ruze.Game.Tests.Code;

/// <summary>Finds the code that says who may read a file or folder, which <see cref="OwnerOnly"/> alone may do.</summary>
internal static class FileModes
{
    private static readonly string[] SayWhoMayRead =
        ["set_UnixCreateMode", "SetUnixFileMode", "set_UnixFileMode", "CreateDirectory(System.String, System.IO.UnixFileMode)"];

    /// <summary>Each call, outside <see cref="OwnerOnly"/> and the helper types made for it, that says who may read.</summary>
    public static List<string> CallsOutsideOwnerOnly(IEnumerable<Assembly> assemblies) =>
    [
        .. (from assembly in assemblies
            from type in assembly.GetTypes()
            where !Within(type, typeof(OwnerOnly))
            from method in Il.MethodsOf(type)
            from step in Il.Read(method)
            where step.Operand is MethodBase called && SayWhoMayRead.Any(name => Names(called, name))
            select $"{type.FullName}.{method.Name} calls {step.Operand}: make the file through Ruze.Files.OwnerOnly").Distinct(),
    ];

    private static bool Within(Type type, Type outer) => type == outer || (type.DeclaringType is { } declaring && Within(declaring, outer));

    private static bool Names(MethodBase method, string name) => name.Contains('(')
        ? $"{method.Name}({string.Join(", ", method.GetParameters().Select(parameter => parameter.ParameterType))})" == name
        : method.Name == name;
}
