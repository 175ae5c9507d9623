using System.Reflection;
using System.Text;

namespace Ruze.Engine.Core;

/// <summary>
/// Names a method as the runtime compiles it, closed over its type arguments, in one line of text that a later process
/// can find it by: <c>Assembly:Type[Arguments] Name Token [MethodArguments]</c>, arguments separated by <c>;</c>.
/// Shared code for reference types is named over <see cref="object"/>, which compiles the same.
/// </summary>
public static class CodeName
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static string Of(MethodBase method)
    {
        var line = new StringBuilder();
        Write(line, method.DeclaringType!, isArgument: false);
        line.Append(' ').Append(method.Name).Append(' ').Append(method.MetadataToken.ToString("x8"));
        if (method.IsGenericMethod)
            WriteArguments(line.Append(' '), method.GetGenericArguments());
        return line.ToString();
    }

    /// <summary>
    /// The method that the line names, or null if it no longer exists: the line may come from an older build. A method
    /// whose token has moved is still found while its name is unique in its type.
    /// </summary>
    public static MethodBase? Find(string line)
    {
        try
        {
            var parts = line.Split(' ');
            if (parts.Length is < 3 or > 4 || Read(parts[0]) is not { } type)
                return null;

            int token = Convert.ToInt32(parts[2], 16);
            var named = type.GetMember(parts[1], MemberTypes.Method | MemberTypes.Constructor, Declared).Cast<MethodBase>().ToList();
            var method = named.Find(candidate => candidate.MetadataToken == token) ?? (named.Count == 1 ? named[0] : null);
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

        line.Append(type.Assembly.GetName().Name).Append(':').Append(type.FullName);
    }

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
        if (colon < 0 || Assembly.Load(name[..colon]).GetType(name[(colon + 1)..]) is not { } type)
            return null;

        return open < 0 ? type
            : ReadArguments(text[open..]) is { } arguments ? type.MakeGenericType(StandIns(type.GetGenericArguments(), arguments))
            : null;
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
