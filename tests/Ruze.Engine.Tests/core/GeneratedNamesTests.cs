/*
 * Gathers the compiler-made methods of Before by reflection, writes each as a CodeName line, puts
 * After in the place of Before within the line and looks it up again. A line passes if it is found
 * and gives the same line when named anew, or if it belongs to Gone and is not found. A second
 * test asks GeneratedNames directly for the stable names of two overloads' state machines. Before
 * and After are only inspected, so what matters in them is the kind of generated code each member
 * causes and the order of the members.
 */
using System.Reflection;

namespace Ruze.Engine.Tests.Core;

/// <summary>
/// <see cref="After"/> is <see cref="Before"/> with a method and a lambda added above, two methods swapped and one
/// method taken out: the compiler numbers its closures, lambdas and state machines anew, and a list made before the
/// edit must still find every one of them but those of the method that is gone.
/// </summary>
public sealed class GeneratedNamesTests
{
    /// <summary>
    /// DeclaredOnly keeps out the members inherited from object, which belong to neither fixture.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    [Fact]
    public void Generated_code_is_found_again_after_an_edit_elsewhere_in_its_type()
    {
        var before = GeneratedCode(typeof(Before)).ToList();
        var lines = before.Select(method => CodeName.Of(method).Replace("+Before", "+After", StringComparison.Ordinal)).ToList();
        // A line is wrong when both answers agree: true and true is a method of Gone that was
        // found, false and false a kept method that was lost.
        var missed = lines.Where(line => IsOfGone(line) == IsFoundAsListed(line)).ToList();

        var after = RawNames(typeof(After));
        // A premise of the test: at least one raw name has no counterpart in After.
        Assert.Contains(before, method => !after.Contains(RawName(method).Replace("+Before", "+After", StringComparison.Ordinal)));
        // Without a line of Gone, the check above would say nothing about code that was taken out.
        Assert.Contains(lines, IsOfGone);
        Assert.True(missed.Count == 0, $"Found where gone, or lost where kept:\n{string.Join('\n', missed)}");
    }

    private static bool IsOfGone(string line) => line.Contains("Gone", StringComparison.Ordinal);

    /// <summary>
    /// Naming the result again catches a lookup that lands on some other method, which a mere check
    /// for null would let through.
    /// </summary>
    private static bool IsFoundAsListed(string line) => CodeName.Find(line) is { } found && CodeName.Of(found) == line;

    [Fact]
    public void Overloads_that_both_have_generated_code_are_named_apart()
    {
        var steps = typeof(Before).GetNestedTypes(Declared).Where(type => type.Name.StartsWith("<Steps>", StringComparison.Ordinal));

        // Both types come from methods called Steps, so only the part in brackets tells them
        // apart. They are sorted because reflection promises no order.
        Assert.Equal(["<Steps>d__(Steps#1)", "<Steps>d__(Steps)"], steps.Select(type => GeneratedNames.Within(typeof(Before)).Stable(type.Name)).Order());
    }

    /// <summary>
    /// Walks the nested types too, since closures and state machines are nested types. A state
    /// machine's MoveNext has an ordinary name and is taken because of its type's name; a local
    /// function may sit on the fixture itself and is taken because of its own.
    /// </summary>
    private static IEnumerable<MethodBase> GeneratedCode(Type type) =>
        type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            .Where(method => GeneratedNames.IsGenerated(method.Name) || GeneratedNames.IsGenerated(type.Name))
            .Concat(type.GetNestedTypes(Declared).SelectMany(GeneratedCode));

    private static HashSet<string> RawNames(Type type) => [.. GeneratedCode(type).Select(RawName)];

    private static string RawName(MethodBase method) => $"{method.DeclaringType!.FullName} {method.Name}";

#pragma warning disable CA1822, IDE0051 // The fixture is only ever compiled.
    private sealed class Before
    {
        private readonly int kept = 1;

        /// <summary>
        /// The first lambda captures nothing and the second captures both a local and the instance,
        /// so the compiler puts them in different classes.
        /// </summary>
        private int Lambdas(int[] numbers)
        {
            int local = 3;
            return numbers.Select(number => number * 2).Sum(number => number + local + kept);
        }

        private IEnumerable<int> Steps()
        {
            yield return kept;
        }

        private IEnumerable<int> Steps(int last)
        {
            yield return last;
        }

        /// <summary>
        /// Has no counterpart in After. Its name must stay the one that IsOfGone searches for, and
        /// no other member's name may contain it.
        /// </summary>
        private Func<int> Gone() => () => kept;

        /// <summary>
        /// Yields two state machines, one for the method and one for the async lambda inside it.
        /// </summary>
        private async Task<int> Later()
        {
            await Task.Yield();
            Func<Task<int>> again = async () => await Task.FromResult(kept);
            return await again();
        }

        private int Local(int start)
        {
            return Add(1) + Twice(start);

            int Add(int more) => start + more;
            static int Twice(int value) => 2 * value;
        }

        /// <summary>
        /// Capturing a value of type T makes the closure class generic as well.
        /// </summary>
        private T Generic<T>(T value)
        {
            Func<T> same = () => value;
            return new[] { 1 }.Select(number => number).Any() ? same() : value;
        }
    }

    private sealed class After
    {
        private readonly int kept = 1;

        /// <summary>
        /// Causes no generated code, but moves every method below it down by one, and the compiler
        /// builds a method's position into generated names.
        /// </summary>
        private static void Added()
        {
        }

        /// <summary>
        /// Stands above Lambdas so that its lambda, which captures nothing, is numbered ahead of
        /// those.
        /// </summary>
        private static int AddedLambda(int[] numbers) => numbers.Count(number => number > 0);

        private async Task<int> Later()
        {
            await Task.Yield();
            Func<Task<int>> again = async () => await Task.FromResult(kept);
            return await again();
        }

        private int Lambdas(int[] numbers)
        {
            int local = 3;
            return numbers.Select(number => number * 2).Sum(number => number + local + kept);
        }

        private IEnumerable<int> Steps()
        {
            yield return kept;
        }

        private IEnumerable<int> Steps(int last)
        {
            yield return last;
        }

        private int Local(int start)
        {
            return Add(1) + Twice(start);

            int Add(int more) => start + more;
            static int Twice(int value) => 2 * value;
        }

        private T Generic<T>(T value)
        {
            Func<T> same = () => value;
            return new[] { 1 }.Select(number => number).Any() ? same() : value;
        }
    }
#pragma warning restore CA1822, IDE0051
}
