/*
 * Polls routines in the order they were added, then drops those no longer pending.
 */
namespace Tidewhisker.Engine;

sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Add(Routine routine)
    {
        if (routine.IsPending)
            routines.Add(routine);
        return routine;
    }

    public void Run()
    {
        // With the count fixed, routines added meanwhile wait for the next Run.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Poll();
        routines.RemoveAll(static routine => !routine.IsPending);
    }
}
