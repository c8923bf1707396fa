namespace Tidewhisker.Engine;

/// <summary>
/// Behaviour attached to a node. It is created when its node first becomes active in the scene, and started before
/// its first frame.
/// </summary>
public abstract class Component
{
    List<Action>? cleanUps;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Stage.Current.Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>Enabled, and on a node that is active in the scene.</summary>
    public bool IsRunning { get; internal set; }

    public bool IsCreated { get; internal set; }
    public bool HasStarted { get; internal set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>One bit for each <see cref="Phase"/> whose list holds this component.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Calls back after some game time, unless the node is deactivated first.</summary>
    public Routine Delay(float seconds, Action callback) =>
        Stage.Current.Scheduler.Add(new Routine(this, seconds, callback));

    /// <summary>Runs steps up to their first wait now, and the rest over time, until the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Current.Scheduler.Add(new Routine(this, steps));

    /// <summary>Calls back every frame until this is destroyed, even while the node is inactive.</summary>
    public Routine EveryFrame(Action callback) => Stage.Current.Scheduler.Add(Routine.Endless(this, callback));

    /// <summary>Registers a clean-up, typically taking a handler off an event that outlives this component.</summary>
    public void WhenDestroyed(Action cleanUp) => (cleanUps ??= []).Add(cleanUp);

    /// <summary>Keeps a subscription until this is destroyed.</summary>
    public void Own(IDisposable subscription) => WhenDestroyed(subscription.Dispose);

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    internal virtual void OnLayout() { }

    protected internal virtual void OnAfterLayout() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The collider on this node has begun to touch another.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The collider on this node touches another in this physics step.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>
    /// Writes this owner's keys, and changes nothing in play. Every snapshot (checkpoint, requested save, pause, quit)
    /// asks every started component, active or not.
    /// </summary>
    protected internal virtual void OnSave() { }

    /// <summary>The player has left. A snapshot follows.</summary>
    protected internal virtual void OnPause() { }

    protected internal virtual void OnResume() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The program is ending. A pause came before, and a snapshot follows.</summary>
    protected internal virtual void OnQuit() { }

    internal void RunCleanUps()
    {
        cleanUps?.ForEach(Log.Guard);
        cleanUps = null;
    }
}
