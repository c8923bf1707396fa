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

    /// <summary>The bytes that some work allocates on this thread in all, done the given number of times.</summary>
    public static long Of(int times, Action work) => Of(() =>
    {
        for (var time = 0; time < times; time++)
            work();
    });
}
