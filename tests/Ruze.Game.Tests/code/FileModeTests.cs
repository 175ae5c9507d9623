using System.Reflection;
using Ruze.Files;
using Ruze.Game.Ui.Hub;
using Ruze.Server;

namespace Ruze.Game.Tests.Code;

public sealed class FileModeTests
{
    /// <summary>Members that say who may read a file or folder, which <see cref="OwnerOnly"/> alone calls.</summary>
    private static readonly string[] SayWhoMayRead =
        ["set_UnixCreateMode", "SetUnixFileMode", "set_UnixFileMode", "CreateDirectory(System.String, System.IO.UnixFileMode)"];

    [Fact]
    public void Only_OwnerOnly_says_who_may_read_a_file()
    {
        Assembly[] shipped = [typeof(Stage).Assembly, typeof(TableSet).Assembly, typeof(Purse).Assembly, typeof(GameServer).Assembly];
        var calls =
            from assembly in shipped
            from type in assembly.GetTypes()
            from method in Il.MethodsOf(type)
            from step in Il.Read(method)
            where step.Operand is MethodBase called && SayWhoMayRead.Any(name => Names(called, name))
            select $"{type.FullName}.{method.Name} calls {step.Operand}: make the file through Ruze.Files.OwnerOnly";

        var all = calls.Distinct().ToList();
        Assert.True(all.Count == 0, string.Join(Environment.NewLine, all));
    }

    private static bool Names(MethodBase method, string name) => name.Contains('(')
        ? $"{method.Name}({string.Join(", ", method.GetParameters().Select(parameter => parameter.ParameterType))})" == name
        : method.Name == name;
}
