namespace Tidewhisker.Engine;

/// <summary>
/// Plays named clips one at a time. A clip builds a tween, usually a <see cref="Sequence"/> whose calls are its timed
/// events; playing a clip by name is its trigger.
/// </summary>
public sealed class Animator : Component
{
    readonly Queue<string> queued = [];
    Tween? playing;

    public Dictionary<string, Func<Tween>> Clips { get; } = [];

    /// <summary>Played whenever the node is switched on.</summary>
    public string? EntryClip { get; init; }

    /// <summary>Played whenever there is nothing else to play.</summary>
    public string? IdleClip { get; init; }

    public string? CurrentClip { get; private set; }

    public float Speed
    {
        get;
        set
        {
            field = value;
            playing?.Speed = value;
        }
    } = 1;

    public void Play(string clip)
    {
        Stop();
        Begin(clip);
    }

    public void PlayQueued(string clip)
    {
        if (CurrentClip is null || CurrentClip == IdleClip)
            Play(clip);
        else
            queued.Enqueue(clip);
    }

    public void Stop()
    {
        queued.Clear();
        playing?.Kill();
        CurrentClip = null;
    }

    protected internal override void OnEnable()
    {
        if (CurrentClip is null && (EntryClip ?? IdleClip) is { } clip)
            Begin(clip);
    }

    protected internal override void OnDisable() => Stop();

    void Begin(string clip)
    {
        CurrentClip = clip;
        var tween = playing = Clips[clip]().For(this);
        tween.Speed = Speed;
        tween.Then(() =>
        {
            if (playing != tween || CurrentClip is null)
                return;

            CurrentClip = null;
            if ((queued.TryDequeue(out var next) ? next : IdleClip) is { } following)
                Begin(following);
        });
    }
}
