/*
 * Turns methods into lines of text with CodeName.Of and looks them up again with CodeName.Find,
 * which gives null for a line that names nothing. The first tests cover the round trip, including
 * what reference types become on the way: object, or a constraint that object can't meet. The last
 * two pass such lines to WarmUp.Compile and then run the same code on the test's own thread. They
 * read the runtime's count of compiled methods before and after, so the warm-up has to be awaited
 * before the first reading.
 */
using System.Reflection;
using System.Runtime;

namespace Ruze.Engine.Tests.Core;

public sealed class CodeNameTests
{
    /// <summary>
    /// Inherited members are included, so a test that wants a type's own methods has to add
    /// DeclaredOnly.
    /// </summary>
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private interface IValued
    {
        int Value { get; }
    }

    /// <summary>Code shared by reference types is named over object, and found as that.</summary>
    public static TheoryData<MethodBase, Type> Named => new()
    {
        { typeof(List<Mark>).GetMethod(nameof(List<Mark>.Add))!, typeof(List<Mark>) },
        { typeof(Enumerable).GetMethod(nameof(Enumerable.ToList))!.MakeGenericMethod(typeof(string)), typeof(Enumerable) },
        { typeof(Dictionary<(int, string), bool>).GetMethod("TryGetValue")!, typeof(Dictionary<(int, object), bool>) },
        { typeof(Dictionary<(int, string), bool>).GetConstructor(Type.EmptyTypes)!, typeof(Dictionary<(int, object), bool>) },
        { typeof(List<int>).GetMethod(nameof(List<int>.IndexOf), [typeof(int), typeof(int)])!, typeof(List<int>) },
        { typeof(string).GetMethod(nameof(string.Join), [typeof(char), typeof(string[])])!, typeof(string) },
        { Steps(typeof(string)).GetMethod("MoveNext", Any)!, Steps(typeof(object)) },
        { typeof(CodeNameTests).GetMethod(nameof(Total), Any)!.MakeGenericMethod(typeof(Mark)), typeof(CodeNameTests) },
    };

    /// <summary>
    /// The metadata definition is the same for every choice of type arguments, so the declaring
    /// type and the method's own arguments are compared separately. A dictionary keyed by (int,
    /// string), for example, has to come back keyed by (int, object).
    /// </summary>
    [Theory]
    [MemberData(nameof(Named))]
    public void A_named_method_is_found_again(MethodBase method, Type declaringType)
    {
        var found = CodeName.Find(CodeName.Of(method));

        Assert.NotNull(found);
        Assert.True(found.HasSameMetadataDefinitionAs(method));
        Assert.Equal((method.Name, declaringType), (found.Name, found.DeclaringType));
        if (method.IsGenericMethod)
        {
            // Value types keep their own code and so their own name: ToList over string is
            // expected over object, but Total over Mark stays over Mark.
            var shared = method.GetGenericArguments().Select(type => type.IsValueType ? type : typeof(object));
            Assert.Equal(shared, found.GetGenericArguments());
        }
    }

    /// <summary>A type that meets the constraints stands for the reference types, as object can't.</summary>
    [Fact]
    public void A_constrained_method_is_found_over_its_constraint()
    {
        // Sealed is a class that implements IValued, so its code is shared; the argument expected
        // back is the interface itself.
        var method = typeof(CodeNameTests).GetMethod(nameof(Valuable), Any)!.MakeGenericMethod(typeof(Sealed));

        Assert.Equal([typeof(IValued)], CodeName.Find(CodeName.Of(method))?.GetGenericArguments());
    }

    /// <summary>The list may come from an older build, or have been damaged.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("System.Private.CoreLib:System.Gone Add (T)")]
    [InlineData("Gone.Assembly:System.Object ToString ()")]
    [InlineData("System.Private.CoreLib:System.Collections.Generic.List`1 Add (T) [System.Private.CoreLib:System.Int32]")]
    [InlineData("System.Private.CoreLib:System.Collections.Generic.List`1[System.Private.CoreLib:System.Int32 Add (T)")]
    [InlineData("System.Private.CoreLib:System.Collections.Generic.List`1[System.Private.CoreLib:System.Int32] Gone ()")]
    [InlineData("System.Private.CoreLib:System.Collections.Generic.List`1[System.Private.CoreLib:System.Int32] IndexOf (T,Gone)")]
    [InlineData("System.Private.CoreLib:System.Collections.Generic.List`1+<Gone>d__(Gone)[System.Private.CoreLib:System.Int32] MoveNext ()")]
    [InlineData("System.Linq:System.Linq.Enumerable ToList (System.Collections.Generic.IEnumerable`1[TSource]) [System.Private.CoreLib:System.Int32;System.Private.CoreLib:System.Int32]")]
    [InlineData("System.Linq:System.Linq.Enumerable ToList (System.Collections.Generic.IEnumerable`1[TSource])")]
    public void A_line_that_names_nothing_finds_nothing(string line) => Assert.Null(CodeName.Find(line));

    /// <summary>
    /// Total is listed over a struct, whose generic code the runtime compiles for that struct
    /// alone, so no other instantiation could have prepared it.
    /// </summary>
    [Fact]
    public async Task Listed_generic_code_is_not_compiled_again_at_its_first_call()
    {
        await WarmUp.Compile([CodeName.Of(typeof(CodeNameTests).GetMethod(nameof(Total), Any)!.MakeGenericMethod(typeof(Mark)))]);
        // The count covers this thread only, and nothing is awaited between the two readings, so
        // both are taken on the same thread and work elsewhere can't disturb them.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int total = Total<Mark>([new(1), new(2)]);

        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        Assert.Equal(3, total);
    }

    /// <summary>A routine's steps implement an interface, which the runtime's preparation passes over by itself.</summary>
    [Fact]
    public async Task A_listed_routine_runs_without_compiling_anything_on_its_thread()
    {
        var steps = Steps(typeof(Mark));
        // Foreach doesn't call Reset, so it is left out. The name is searched rather than compared
        // because an explicitly implemented method carries its interface's name in front.
        var listed = steps.GetMethods(Any | BindingFlags.DeclaredOnly).Where(method => !method.Name.Contains("Reset"))
            .Append(typeof(CodeNameTests).GetMethod(nameof(Countdown), Any)!.MakeGenericMethod(typeof(Mark)));
        await WarmUp.Compile(listed.Select(CodeName.Of));
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int total = 0;
        foreach (var mark in Countdown(new Mark(4)))
            total += mark.Value;

        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        Assert.Equal(4, total);
    }

    /// <summary>
    /// The compiler turns Countdown into a nested private type whose name starts with the method's
    /// name in angle brackets, and which takes over its type parameter; hence MakeGenericType.
    /// Single throws unless exactly one type matches, so a second iterator overload of Countdown
    /// would break this.
    /// </summary>
    private static Type Steps(Type argument) => typeof(CodeNameTests).GetNestedTypes(BindingFlags.NonPublic)
        .Single(type => type.Name.StartsWith($"<{nameof(Countdown)}>", StringComparison.Ordinal)).MakeGenericType(argument);

    /// <summary>
    /// The body runs only once the result is enumerated, so the work to be prepared lies in the
    /// generated type's methods as well as in this one.
    /// </summary>
    private static IEnumerable<T> Countdown<T>(T last)
    {
        yield return last;
    }

    private static int Total<T>(T[] marks)
        where T : struct, IValued
    {
        int sum = 0;
        foreach (var mark in marks)
            sum += mark.Value;
        return sum;
    }

    /// <summary>
    /// Only its constraints matter: the tests look it up by reflection and don't call it.
    /// </summary>
    private static T? Valuable<T>(T[] items)
        where T : class, IValued => Array.Find(items, item => item.Value > 0);

    public readonly record struct Mark(int Value) : IValued;

    private sealed record Sealed(int Value) : IValued;
}
