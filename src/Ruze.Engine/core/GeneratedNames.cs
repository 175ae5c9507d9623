using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Ruze.Engine.Core;

/// <summary>
/// The compiler names the code that it makes for a method (lambdas, closures, iterators, async steps, local functions)
/// by the method's place among the members of its type: <c>&lt;&gt;c__DisplayClass21_0</c>, <c>&lt;Load&gt;d__24</c>,
/// <c>&lt;OnStart&gt;b__21_0</c>. A method added, removed or moved anywhere above shifts that number. Here the number
/// gives way to the name of the method that it stands for, <c>&lt;&gt;c__DisplayClass(OnStart)_0</c>, and overloads
/// that both have such code are told apart in their order: <c>(Load)</c>, <c>(Load#1)</c>.
/// </summary>
internal sealed partial class GeneratedNames
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private readonly Lazy<Dictionary<int, string>> methods;

    private GeneratedNames(Type? owner) => methods = new(() => owner is null ? [] : MethodsByNumber(owner));

    /// <summary>For the names of the members of <paramref name="type"/> and of the types nested in it.</summary>
    public static GeneratedNames Within(Type type) => new(Owner(type));

    public static bool IsGenerated(string name) => name.StartsWith('<');

    /// <summary>The name with each method's number replaced; a name that the compiler didn't make comes back as it is.</summary>
    public string Stable(string name) => IsGenerated(name)
        ? Number().Replace(name, number => methods.Value.TryGetValue(Parse(number.Value), out var method) ? $"({method})" : number.Value)
        : name;

    /// <summary>The type whose methods the numbers count: the nearest one around, itself included, that the source declares.</summary>
    private static Type? Owner(Type type)
    {
        for (Type? around = type; around != null; around = around.DeclaringType)
        {
            if (!IsGenerated(around.Name))
                return around.IsConstructedGenericType ? around.GetGenericTypeDefinition() : around;
        }

        return null;
    }

    /// <summary>
    /// Which method each number stands for, read from the generated code itself: most names carry both the method's name
    /// and its number, and the methods of a closure carry the name where the closure's own name carries the number.
    /// </summary>
    private static Dictionary<int, string> MethodsByNumber(Type owner)
    {
        var pairs = new HashSet<(int Number, string Method)>();
        foreach (var method in owner.GetMethods(Declared))
            Pair(method.Name, pairs);
        foreach (var type in owner.GetNestedTypes(Declared).Where(type => IsGenerated(type.Name)))
            PairWithin(type, pairs);

        return pairs.GroupBy(pair => pair.Method)
            .SelectMany(overloads => overloads.Select(pair => pair.Number).Order()
                .Select((number, rank) => (Number: number, Name: rank == 0 ? overloads.Key : $"{overloads.Key}#{rank}")))
            .ToDictionary(pair => pair.Number, pair => pair.Name);
    }

    private static void PairWithin(Type generated, HashSet<(int, string)> pairs)
    {
        Pair(generated.Name, pairs);
        var closure = Closure().Match(generated.Name);
        foreach (var method in generated.GetMethods(Declared))
        {
            Pair(method.Name, pairs);
            if (closure.Success && InClosure().Match(method.Name) is { Success: true } inClosure)
                pairs.Add((Parse(closure.Groups["number"].Value), inClosure.Groups["method"].Value));
        }

        foreach (var nested in generated.GetNestedTypes(Declared))
            PairWithin(nested, pairs);
    }

    private static void Pair(string name, HashSet<(int, string)> pairs)
    {
        if (Numbered().Match(name) is { Success: true } match)
            pairs.Add((Parse(match.Groups["number"].Value), match.Groups["method"].Value));
    }

    private static int Parse(string number) => int.Parse(number, CultureInfo.InvariantCulture);

    /// <summary>Where a method's number stands: in a closure or a lambda cache, after a state machine, lambda or local function.</summary>
    [GeneratedRegex(@"(?<=<>c__DisplayClass|<>c__|>d__)\d+|(?<=>b__|\|)\d+(?=_\d)")]
    private static partial Regex Number();

    /// <summary>A lambda <c>&lt;M&gt;b__N_L</c>, a local function <c>&lt;M&gt;g__F|N_L</c>, a state machine <c>&lt;M&gt;d__N</c>.</summary>
    [GeneratedRegex(@"^<(?<method>.+)>(?:b__(?<number>\d+)_\d+|g__.+\|(?<number>\d+)_\d+|d__(?<number>\d+)(?:`\d+)?)$")]
    private static partial Regex Numbered();

    [GeneratedRegex(@"^<>c__DisplayClass(?<number>\d+)_\d+")]
    private static partial Regex Closure();

    /// <summary>A closure's lambda <c>&lt;M&gt;b__L</c> or local function <c>&lt;M&gt;g__F|L</c>, numbered within the method.</summary>
    [GeneratedRegex(@"^<(?<method>.+)>(?:b__\d+|g__.+\|\d+)$")]
    private static partial Regex InClosure();
}
