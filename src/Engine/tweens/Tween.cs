namespace Tidewhisker.Engine;

/// <summary>
/// A change over game time. It plays from the moment it is made, reads its start value when its delay is over, and
/// dies with its target.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    Ease ease = Ease.OutQuad;
    Curve? curve;
    Action? onStart, onUpdate, onComplete;
    float elapsed;
    int loops = 1;
    int currentLoop;
    bool yoyo, reusable, hasBegun;

    private protected Tween(object? target, float duration)
    {
        (Target, Duration) = (target, duration);
        Stage.Current.Tweens.Add(this);
    }

    public object? Target { get; private set; }
    public string? Id { get; private set; }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public float Speed { get; set; } = 1;
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    public bool IsPlaying => !IsKilled && !IsComplete && !IsPaused;

    /// <summary>Driven by a sequence, and no longer on its own.</summary>
    internal bool IsNested { get; set; }

    internal float Delay { get; private set; }
    internal float Length => Delay + Duration * Math.Max(loops, 1);
    internal bool HasLostTarget => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<Func<float>, float>(get, end, duration, static g => g(), (_, v) => set(v), float.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Func<Color>, Color>(get, end, duration, static g => g(), (_, v) => set(v), Color.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Func<Vector2>, Vector2>(get, end, duration, static g => g(), (_, v) => set(v), Vector2.Lerp);

    /// <summary>Reports an eased progress from 0 to 1.</summary>
    public static Tween Over(float duration, Action<float> apply) => To(static () => 0, apply, 1, duration);

    public Tween Eased(Ease easing) => Chain(ease = easing);

    public Tween Eased(Curve easing) => Chain(curve = easing);

    public Tween After(float delay) => Chain(Delay = delay);

    public Tween Looped(int count = Forever) => Chain(loops = count);

    /// <summary>Plays forwards and backwards in turn; each way counts as one loop.</summary>
    public Tween Yoyo(int count = Forever) => Looped(count).Chain(yoyo = true);

    public Tween WithId(string id) => Chain(Id = id);

    /// <summary>Ties this to a node or component, to die with it and be killed through it.</summary>
    public Tween For(object target) => Chain(Target = target);

    public Tween OnStart(Action callback) => Chain(onStart = callback);

    public Tween OnUpdate(Action callback) => Chain(onUpdate = callback);

    public Tween Then(Action callback) => Chain(onComplete += callback);

    /// <summary>Keeps this alive after its end, so that it can be restarted.</summary>
    public Tween Reusable() => Chain(reusable = true);

    public Tween Pause() => Chain(IsPaused = true);

    public Tween Play() => Chain(IsPaused = false);

    /// <summary>Plays again from the same start value, delay included.</summary>
    public void Restart()
    {
        Rewind();
        IsPaused = false;
    }

    /// <summary>Jumps to the end and runs the completion. An endless tween has no end, and is left alone.</summary>
    public void Complete()
    {
        if (loops != Forever && !IsKilled)
            Seek(Length);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        IsKilled = true;
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds * Speed);

    internal void Seek(float time)
    {
        elapsed = time;
        if (IsComplete || IsKilled || time < Delay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Log.Guard(onStart);
        }

        // Many frames of 1/60 s add up to a hair less than the round number they stand for.
        var finished = loops != Forever && time >= Length - 1e-4f;
        var position = finished ? loops : Duration > 0 ? (time - Delay) / Duration : 0;
        var loop = finished ? loops - 1 : (int)position;
        if (loop != currentLoop)
            OnLoopEnded();
        currentLoop = loop;
        IsComplete = finished;
        Apply(yoyo && loop % 2 == 1 ? 1 - (position - loop) : position - loop);
        Log.Guard(onUpdate);
        if (finished && !IsKilled)
        {
            IsKilled = !reusable && !IsNested;
            Log.Guard(onComplete);
        }
        else if (loops == Forever && loop >= 2)
        {
            // An idle animation may run for days; a float clock that large would no longer take a frame's worth.
            (elapsed, currentLoop) = (elapsed - 2 * Duration, loop - 2);
        }
    }

    internal virtual void Rewind() => (elapsed, currentLoop, IsComplete, hasBegun) = (0, 0, false, false);

    private protected float Bend(float progress) => curve?.Evaluate(progress) ?? ease.Apply(progress);

    private protected abstract void Apply(float progress);

    private protected virtual void OnLoopEnded() { }

    Tween Chain<T>(T _) => this;
}
