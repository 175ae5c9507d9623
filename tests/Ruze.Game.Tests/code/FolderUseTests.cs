using System.Reflection;
using Ruze.Game.Ui.Hub;

namespace Ruze.Game.Tests.Code;

public sealed class FolderUseTests
{
    private const string Army = "Ruze.Game.Ui.Army", Hub = "Ruze.Game.Ui.Hub";

    /// <summary>
    /// The army panels are built on the hub and open its pop-ups; the hub knows the army only by its panels' names. What
    /// both need, such as the tutorial records, lies where both may use it (<c>ui/guide</c>, <c>ui/kit</c>). A constant
    /// leaves no trace in compiled code, so only its use goes unseen.
    /// </summary>
    [Fact]
    public void The_hub_uses_nothing_of_the_army()
    {
        var uses =
            from type in typeof(Purse).Assembly.GetTypes()
            where In(type, Hub)
            from use in UsesOf(type)
            where In(use.Type, Army)
            select $"{type.FullName}.{use.Member} uses {use.Type.FullName}: move what both need to ui/guide or ui/kit";

        var all = uses.Distinct().ToList();
        Assert.True(all.Count == 0, string.Join(Environment.NewLine, all));
    }

    private static bool In(Type type, string space) => type.Namespace is { } name
        && (name == space || name.StartsWith(space + ".", StringComparison.Ordinal));

    /// <summary>The types that a type's own declarations and code name, by the member that names them.</summary>
    private static IEnumerable<(string Member, Type Type)> UsesOf(Type type)
    {
        IEnumerable<(string Member, Type Type)> declared =
        [
            .. type.GetInterfaces().Prepend(type.BaseType).OfType<Type>().Select(named => ("(base)", named)),
            .. type.GetFields(BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
                | BindingFlags.Static).Select(field => (field.Name, field.FieldType)),
        ];
        var inCode =
            from method in Il.MethodsOf(type)
            from named in Signature(method).Concat(Il.Read(method).Select(step => step.Operand).OfType<MemberInfo>()
                .SelectMany(TypesOf))
            select (Member: method.Name, Type: named);
        return declared.Concat(inCode).SelectMany(use => Unpacked(use.Type).Select(part => (use.Member, part)));
    }

    private static IEnumerable<Type> Signature(MethodBase method) =>
        method.GetParameters().Select(parameter => parameter.ParameterType)
            .Concat(method is MethodInfo info ? [info.ReturnType] : []);

    private static IEnumerable<Type> TypesOf(MemberInfo member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType!, field.FieldType],
        MethodBase method => Signature(method).Append(method.DeclaringType!)
            .Concat(method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : []),
        _ => [],
    };

    /// <summary>A type with the types it is made of: elements, generic arguments and the types it is nested in.</summary>
    private static IEnumerable<Type> Unpacked(Type type)
    {
        if (type.HasElementType)
            return Unpacked(type.GetElementType()!);
        IEnumerable<Type> parts = type.IsGenericType ? type.GetGenericArguments().SelectMany(Unpacked) : [];
        return parts.Prepend(type).Concat(type.DeclaringType is { } outer && !type.IsGenericParameter ? Unpacked(outer) : []);
    }
}
