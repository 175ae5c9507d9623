/*
 * Turns a type name from the runtime's events into a loaded type, or null if a part of it is
 * unknown. Find calls itself for each type argument that Split cuts out, and Definition looks up
 * the plain names.
 */
namespace Ruze.Tools.Compiling;

/// <summary>Reads a type as the runtime's events name it: <c>Outer`1+Inner[Argument,Other`1[Argument]]</c>.</summary>
internal static class RuntimeTypeName
{
    public static Type? Find(string name)
    {
        int open = name.IndexOf('[');
        if (open < 0)
            return Definition(name);

        var arguments = Split(name[(open + 1)..^1]).Select(Find).ToArray();
        // One unknown argument makes the whole type null.
        return Definition(name[..open]) is { } definition && Array.TrueForAll(arguments, argument => argument != null)
            ? definition.MakeGenericType(arguments!)
            : null;
    }

    /// <summary>
    /// Names carry no assembly, so the first loaded one that knows the name decides.
    /// </summary>
    private static Type? Definition(string name) => name == "System.__Canon"
        ? typeof(object)
        : AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type != null);

    private static IEnumerable<string> Split(string arguments)
    {
        int depth = 0, start = 0;
        for (int i = 0; i < arguments.Length; i++)
        {
            // Only commas outside brackets separate: "A`2[B,C],D" gives "A`2[B,C]" and "D".
            depth += arguments[i] switch { '[' => 1, ']' => -1, _ => 0 };
            if (depth == 0 && arguments[i] == ',')
            {
                yield return arguments[start..i];
                start = i + 1;
            }
        }

        yield return arguments[start..];
    }
}
