/*
 * Checks that CodeWarmer.Prepare leaves nothing to compile at first use: it warms Sorter and
 * Reading, then counts the methods compiled around the first call of Sorter.Lowest.
 */
using System.Runtime;
using Quorvane.Engine.Hosting;

namespace Quorvane.Engine.Tests.Hosting;

public sealed class CodeWarmerTests
{
    [Fact]
    public void A_warmed_method_meets_no_compiler_in_the_generic_code_that_it_calls_with_a_struct()
    {
        CodeWarmer.Prepare([typeof(Sorter), typeof(Reading)]);

        // The count is for this thread, so compilation by tests running on other threads does not
        // disturb the difference.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var lowest = Sorter.Lowest(3, 1, 2, 5, 4);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(1, lowest);
        Assert.True(compiled == 0, $"The first call compiled {compiled} methods.");
    }

    /// <summary>
    /// A struct type argument gets its own compiled copy of List's generic code, where reference
    /// types would share one.
    /// </summary>
    private readonly record struct Reading(int Value);

    private static class Sorter
    {
        public static int Lowest(params ReadOnlySpan<int> values)
        {
            var list = new List<Reading>(values.Length);
            foreach (var value in values)
                list.Add(new Reading(value));
            list.Sort(ByValue);
            var lowest = int.MaxValue;
            foreach (var reading in list)
                lowest = Math.Min(lowest, reading.Value);
            return lowest;
        }

        private static int ByValue(Reading a, Reading b) => a.Value.CompareTo(b.Value);
    }
}
