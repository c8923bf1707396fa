namespace Tidewhisker.Engine;

/// <summary>Tweens and calls laid out on one time line. It loops forwards only.</summary>
public sealed class Sequence(object target) : Tween(target, 0)
{
    readonly List<(float At, Tween Tween)> steps = [];
    float lastAppendedAt;

    /// <summary>Plays a tween after all that is here so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays a tween together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        steps.Insert(steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.Length);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action callback) => CallAt(Duration, callback);

    public Sequence CallAt(float at, Action callback) => Insert(at, Over(0, static _ => { }).Then(callback));

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void Apply(float progress)
    {
        foreach (var (at, tween) in steps)
        {
            if (!IsKilled && !tween.HasLostTarget)
                tween.Seek(progress * Duration - at);
        }
    }

    private protected override void OnLoopEnded()
    {
        Apply(1);
        RewindSteps();
    }

    void RewindSteps()
    {
        foreach (var step in steps)
            step.Tween.Rewind();
    }
}
