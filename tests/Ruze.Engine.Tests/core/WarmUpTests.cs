/*
 * Awaits WarmUp.Compile for this whole assembly, then runs an iterator for the first time and
 * expects the thread's count of compiled methods to stand still.
 */
using System.Runtime;

namespace Ruze.Engine.Tests.Core;

public sealed class WarmUpTests
{
    [Fact]
    public async Task A_routine_runs_without_compiling_anything_on_its_thread()
    {
        await WarmUp.Compile(typeof(WarmUpTests).Assembly);
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int sum = 0;
        foreach (int step in Steps())
            sum += step;

        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        Assert.Equal(6, sum);
    }

    /// <summary>
    /// Not called elsewhere, so the test's loop is its first run.
    /// </summary>
    private static IEnumerable<int> Steps()
    {
        yield return 1;
        yield return 2;
        yield return 3;
    }
}
