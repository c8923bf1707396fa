/*
 * Runs put-off work for a component: a callback, or an iterator whose yielded waits set the next
 * wake. Poll wakes it when due, and Wake then ends it, puts it back to sleep or leaves an endless
 * one running. IsPending turns false once it ends or its owner is destroyed.
 */
namespace Tidewhisker.Engine;

/// <summary>Work that a component has put off: a delayed call, a routine or a per-frame stream.</summary>
public sealed class Routine
{
    // Keeps a wait of exactly n frames from slipping to n + 1 through rounding.
    const double Slack = 1e-5;

    readonly Component owner;
    /// <summary>
    /// Count at creation; once it differs, work that isn't endless is no longer pending, even if
    /// the node is active again.
    /// </summary>
    readonly int deactivations;
    readonly Action? callback;
    readonly IEnumerator<Wait>? steps;
    double dueAt;
    long sleptOnFrame;
    bool endless;
    bool ended;

    internal Routine(Component owner, float seconds, Action? callback)
    {
        (this.owner, this.callback, deactivations) = (owner, callback, owner.Node.Deactivations);
        Sleep(seconds);
    }

    internal Routine(Component owner, IEnumerable<Wait> steps) : this(owner, 0, null)
    {
        this.steps = steps.GetEnumerator();
        // The first step runs inside the constructor, so a routine can be over before it reaches
        // Scheduler.Add.
        if (IsPending)
            Wake();
    }

    public bool IsPending => !ended && !owner.IsDestroyed
        && (endless || (owner.Node.ActiveInScene && owner.Node.Deactivations == deactivations));

    public void Cancel() => ended = true;

    internal static Routine Endless(Component owner, Action callback) => new(owner, 0, callback) { endless = true };

    internal void Poll()
    {
        // The frame check makes even a zero wait last until a later frame.
        if (Time.Now + Slack >= dueAt && Time.Frame > sleptOnFrame && IsPending)
            Wake();
    }

    void Sleep(float seconds) => (dueAt, sleptOnFrame) = (Time.Now + seconds, Time.Frame);

    void Wake()
    {
        if (steps is null)
        {
            // Set before the callback runs, so IsPending is already false inside a one-off call.
            ended = !endless;
            Log.Guard(callback);
            return;
        }

        try
        {
            if (steps.MoveNext())
                Sleep(steps.Current.Duration);
            else
                ended = true;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Fault(exception);
        }
    }
}
