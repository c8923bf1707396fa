namespace Tidewhisker.Tests;

static class Garbage
{
    /// <summary>The bytes that some work allocates on this thread.</summary>
    public static long Of(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The fewest bytes that some work allocated on this thread over a few rounds of it. A lone round can pick up
    /// bytes that are not the work's: one in a full run of the tests did, which no run of its class alone ever
    /// showed. A fault allocates in every round.
    /// </summary>
    public static long Least(int rounds, Action work) =>
        Enumerable.Range(0, rounds).Min(_ => Of(work));

    /// <summary>The bytes that some work allocates on this thread in all, done the given number of times.</summary>
    public static long Of(int times, Action work) => Of(() =>
    {
        for (var time = 0; time < times; time++)
            work();
    });
}
