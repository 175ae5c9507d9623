using System.Reflection;
using System.Text;

namespace Ruze.Engine.Core;

/// <summary>
/// Names a method as the runtime compiles it, closed over its type arguments, in one line of text that a later process
/// can find it by: <c>Assembly:Type[Arguments] Name (Parameters) [MethodArguments]</c>, arguments separated by <c>;</c>.
/// Shared code for reference types is named over <see cref="object"/>, which compiles the same. The line names the code
/// that the compiler made by the method that it was made for (see <see cref="GeneratedNames"/>), and tells overloads
/// apart by their parameters, so that it still finds its method after edits elsewhere in the assembly.
/// </summary>
public static class CodeName
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static string Of(MethodBase method)
    {
        var line = new StringBuilder();
        Write(line, method.DeclaringType!, isArgument: false);
        line.Append(' ').Append(GeneratedNames.Within(method.DeclaringType!).Stable(method.Name)).Append(' ').Append(Signature(method));
        if (method.IsGenericMethod)
            WriteArguments(line.Append(' '), method.GetGenericArguments());
        return line.ToString();
    }

    /// <summary>
    /// The method that the line names, or null if it no longer exists: the line may come from an older build. A method
    /// whose parameters have changed is still found while its name is unique in its type.
    /// </summary>
    public static MethodBase? Find(string line)
    {
        try
        {
            var parts = line.Split(' ');
            if (parts.Length is < 3 or > 4 || Read(parts[0]) is not { } type)
                return null;

            var names = GeneratedNames.Within(type);
            var named = type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
                .Where(candidate => names.Stable(candidate.Name) == parts[1]).ToList();
            var method = named.Find(candidate => Signature(candidate) == parts[2]) ?? (named.Count == 1 ? named[0] : null);
            if (parts.Length == 3)
                return method is { IsGenericMethodDefinition: false } ? method : null;

            return method is MethodInfo { IsGenericMethodDefinition: true } open && ReadArguments(parts[3]) is { } arguments
                ? open.MakeGenericMethod(StandIns(open.GetGenericArguments(), arguments))
                : null;
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or OverflowException
            or InvalidOperationException or TypeLoadException or FileNotFoundException or FileLoadException
            or BadImageFormatException)
        {
            return null;
        }
    }

    private static void Write(StringBuilder line, Type type, bool isArgument)
    {
        if (isArgument && !type.IsValueType)
            type = typeof(object);

        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            Write(line, type.GetGenericTypeDefinition(), isArgument: false);
            WriteArguments(line, type.GetGenericArguments());
            return;
        }

        line.Append(type.Assembly.GetName().Name).Append(':').Append(PathOf(type));
    }

    /// <summary>A type's full name, in which a nested type that the compiler made is named as <see cref="GeneratedNames"/> does.</summary>
    private static string PathOf(Type definition) => definition.DeclaringType is { } outer
        ? $"{PathOf(outer)}+{GeneratedNames.Within(outer).Stable(definition.Name)}"
        : definition.FullName!;

    /// <summary>
    /// The parameters as the method declares them, whatever it is closed over: <c>(System.String,T[],List`1[T]&amp;)</c>.
    /// </summary>
    private static string Signature(MethodBase method) =>
        $"({string.Join(',', Declaration(method).GetParameters().Select(parameter => Spell(parameter.ParameterType)))})";

    private static MethodBase Declaration(MethodBase method)
    {
        if (method is MethodInfo { IsGenericMethod: true } generic)
            method = generic.GetGenericMethodDefinition();
        return method.DeclaringType is { IsConstructedGenericType: true } closed
            ? closed.GetGenericTypeDefinition().GetMembers(Declared).OfType<MethodBase>().First(method.HasSameMetadataDefinitionAs)
            : method;
    }

    private static string Spell(Type type) => type switch
    {
        { IsGenericParameter: true } => type.Name,
        { IsArray: true } => $"{Spell(type.GetElementType()!)}[{new string(',', type.GetArrayRank() - 1)}]",
        { IsByRef: true } => $"{Spell(type.GetElementType()!)}&",
        { IsPointer: true } => $"{Spell(type.GetElementType()!)}*",
        { IsConstructedGenericType: true } =>
            $"{PathOf(type.GetGenericTypeDefinition())}[{string.Join(',', type.GetGenericArguments().Select(Spell))}]",
        _ => PathOf(type),
    };

    private static void WriteArguments(StringBuilder line, Type[] arguments)
    {
        line.Append('[');
        for (int i = 0; i < arguments.Length; i++)
            Write(i == 0 ? line : line.Append(';'), arguments[i], isArgument: true);
        line.Append(']');
    }

    private static Type? Read(string text)
    {
        int open = text.IndexOf('[');
        var name = open < 0 ? text : text[..open];
        int colon = name.IndexOf(':');
        if (colon < 0 || Definition(Assembly.Load(name[..colon]), name[(colon + 1)..]) is not { } type)
            return null;

        return open < 0 ? type
            : ReadArguments(text[open..]) is { } arguments ? type.MakeGenericType(StandIns(type.GetGenericArguments(), arguments))
            : null;
    }

    /// <summary>Finds the type that <see cref="PathOf"/> named, walking the nested types that the compiler made.</summary>
    private static Type? Definition(Assembly assembly, string path)
    {
        var parts = SplitNesting(path);
        var type = assembly.GetType(parts[0]);
        foreach (var part in parts.Skip(1))
        {
            if (type is null)
                return null;

            var names = GeneratedNames.Within(type);
            type = GeneratedNames.IsGenerated(part)
                ? type.GetNestedTypes(Declared).FirstOrDefault(nested => names.Stable(nested.Name) == part)
                : type.GetNestedType(part, Declared);
        }

        return type;
    }

    /// <summary>Splits <c>Outer+Inner</c> where a plus stands outside the brackets of a generated name.</summary>
    private static List<string> SplitNesting(string path)
    {
        var parts = new List<string>();
        int depth = 0, start = 0;
        for (int i = 0; i < path.Length; i++)
        {
            depth += path[i] switch { '<' or '(' => 1, '>' or ')' => -1, _ => 0 };
            if (depth == 0 && path[i] == '+')
            {
                parts.Add(path[start..i]);
                start = i + 1;
            }
        }

        parts.Add(path[start..]);
        return parts;
    }

    /// <summary>
    /// Where a parameter is held to a base type or an interface, <see cref="object"/> can't stand for the reference types,
    /// but a type that meets the constraints can: the code is shared all the same.
    /// </summary>
    private static Type[] StandIns(Type[] parameters, Type[] arguments)
    {
        if (parameters.Length != arguments.Length)
            throw new ArgumentException("The number of type arguments has changed.");

        return [.. arguments.Select((argument, i) => argument == typeof(object) ? StandIn(parameters[i]) : argument)];
    }

    private static Type StandIn(Type parameter)
    {
        var constraints = parameter.GetGenericParameterConstraints();
        if (constraints.Length == 0 || Array.Exists(constraints, constraint => constraint.ContainsGenericParameters))
            return typeof(object);

        // A parameter that must also be made with new() takes no abstract base: then the line is passed over, as looking
        // through an assembly for a type that fits would load every type in it.
        return constraints[0];
    }

    /// <summary>Reads <c>[A;B[C;D]]</c>, splitting only at the outer level.</summary>
    private static Type[]? ReadArguments(string text)
    {
        if (text.Length < 2 || text[0] != '[' || text[^1] != ']')
            return null;

        var arguments = new List<Type>();
        int depth = 0, start = 1;
        for (int i = 1; i < text.Length - 1; i++)
        {
            depth += text[i] switch { '[' => 1, ']' => -1, _ => 0 };
            if (depth == 0 && text[i] == ';')
            {
                if (Read(text[start..i]) is not { } argument)
                    return null;
                arguments.Add(argument);
                start = i + 1;
            }
        }

        return Read(text[start..^1]) is { } last ? [.. arguments, last] : null;
    }
}
