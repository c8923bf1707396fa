/*
 * Carries components through creation, enabling, starting, per-frame calls and destruction as
 * their nodes come and go. When a node's activity changes, the affected components gather in
 * batch; Settle creates them and passes them to Refresh, which queues those not yet started.
 * StartPending empties that queue, and Enlist then lists a component under the phases its class
 * overrides, for Run to walk. Doomed nodes wait in dying until DestroyPending, which Stage.Step
 * calls after the phases.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tidewhisker.Engine;

/// <summary>Takes components from creation to destruction, and calls them every frame in between.</summary>
sealed class Lifecycle
{
    /// <summary>
    /// The index is both the Phase value and the bit number in ListedPhases, so this order must
    /// match the enum, and listed needs one list per entry.
    /// </summary>
    static readonly (string Name, Action<Component> Call)[] callbacks =
    [
        (nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep()),
        (nameof(Component.OnFrame), static component => component.OnFrame()),
        (nameof(Component.OnLayout), static component => component.OnLayout()),
        (nameof(Component.OnAfterLayout), static component => component.OnAfterLayout()),
    ];

    static readonly Dictionary<Type, int> phasesByType = [];

    readonly List<Component>[] listed = [[], [], [], []];
    readonly List<Component> started = [];
    readonly Queue<Component> starting = [];
    readonly Queue<Node> dying = [];

    // Activations nest, since a component may switch nodes on while it is being created. Each takes the end of this
    // list for itself, so that fish leaving their pools allocate nothing.
    readonly List<Component> batch = [];
    bool gathering;

    /// <summary>The last frame in which a component was created.</summary>
    public long LastCreationFrame { get; private set; }

    /// <summary>Brings a subtree in line with its place in the tree and its active flags.</summary>
    public void Refresh(Node node)
    {
        var first = batch.Count;
        node.UpdateActivity(batch);
        if (!gathering)
            Settle(first);
    }

    /// <summary>
    /// While gathering is set, each Add inside attach only collects. Otherwise the world's
    /// components would be created before the canvas's were known, and no order could span both.
    /// </summary>
    public void ActivateTogether(Action attach)
    {
        var first = batch.Count;
        gathering = true;
        attach();
        gathering = false;

        var ordered = StartupGraph.Order(batch[first..],
            type => started.Any(each => !each.IsDestroyed && type.IsInstanceOfType(each)));
        batch.RemoveRange(first, ordered.Count);
        batch.AddRange(ordered);
        Settle(first);
    }

    public void Refresh(Component component)
    {
        // A disabled component on an active node is created too, but is neither enabled nor
        // started yet.
        if (component.Node.ActiveInScene)
            Create(component);

        var running = component is { IsCreated: true, IsDestroyed: false, Enabled: true, Node.ActiveInScene: true };
        if (running == component.IsRunning)
            return;

        component.IsRunning = running;
        if (!running)
        {
            Log.Guard(component, static each => each.OnDisable());
            return;
        }

        // Run drops stopped components from its lists, so one that has started before must be
        // listed again.
        if (component.HasStarted)
            Enlist(component);
        else
            starting.Enqueue(component);
        Log.Guard(component, static each => each.OnEnable());
    }

    public void StartPending()
    {
        while (starting.TryDequeue(out var component))
        {
            // Switching off and on before the start queues a component twice; the second entry is
            // skipped. One that is off now is dropped, and Refresh queues it again later.
            if (component.HasStarted || !component.IsRunning)
                continue;

            component.HasStarted = true;
            started.Add(component);
            Enlist(component);
            Log.Guard(component, static each => each.OnStart());
        }
    }

    public void Run(Phase phase)
    {
        StartPending();
        var components = listed[(int)phase];
        var call = callbacks[(int)phase].Call;
        // Components listed during the calls land beyond count and wait for the next run. With 5
        // listed, 1 stopped and 2 added meanwhile, kept ends at 4, one entry is removed at index
        // 4, and 6 remain.
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (component.IsRunning)
            {
                components[kept++] = component;
                Log.Guard(component, call);
            }
            else
            {
                // Clearing the bit lets Enlist add the component again.
                component.ListedPhases &= ~(1 << (int)phase);
            }
        }

        components.RemoveRange(kept, count - kept);
    }

    /// <summary>Calls every started component, in the order they started.</summary>
    public void Notify(Action<Component> notice)
    {
        StartPending();
        for (int i = 0, count = started.Count; i < count; i++)
            Log.Guard(started[i], notice);
    }

    public void ScheduleDestruction(Node node) => dying.Enqueue(node);

    public void DestroyPending()
    {
        if (dying.Count == 0)
            return;

        while (dying.TryDequeue(out var node))
        {
            if (node.IsDestroyed)
                continue;

            // Deactivating first sends OnDisable through the subtree while it is still attached,
            // ahead of OnDestroy.
            node.Active = false;
            Destroy(node);
            node.Detach();
        }

        started.RemoveAll(static component => component.IsDestroyed);
    }

    void Settle(int first)
    {
        var end = batch.Count;
        // Two passes, so that the whole batch has had OnCreate before Refresh enables any of it.
        // Nested activations add and remove their own entries past end.
        for (var i = first; i < end; i++)
        {
            if (batch[i].Node.ActiveInScene)
                Create(batch[i]);
        }

        for (var i = first; i < end; i++)
            Refresh(batch[i]);
        batch.RemoveRange(first, end - first);
    }

    void Create(Component component)
    {
        if (component.IsCreated || component.IsDestroyed)
            return;

        // Set before OnCreate, so that a nested refresh cannot create it twice.
        component.IsCreated = true;
        LastCreationFrame = Time.Frame;
        if (component is ISingleton)
            Singletons.Register(component);
        Log.Guard(component, static each => each.OnCreate());
    }

    static void Destroy(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component.IsCreated)
                Log.Guard(component, static each => each.OnDestroy());
            // Clean-ups run even for a component that was never created.
            component.RunCleanUps();
            component.IsDestroyed = true;
        }

        foreach (var child in node.Children.ToArray())
            Destroy(child);
        node.IsDestroyed = true;
    }

    void Enlist(Component component)
    {
        // Phases still listed from before a brief stop are left out, which prevents double calls:
        // wanting 0b0110 with 0b0010 listed adds only 0b0100.
        var wanted = PhasesOf(component.GetType()) & ~component.ListedPhases;
        component.ListedPhases |= wanted;
        for (var phase = 0; phase < listed.Length; phase++)
        {
            if ((wanted & 1 << phase) != 0)
                listed[phase].Add(component);
        }
    }

    // Most components do nothing per frame; only those that override a callback pay for it.
    [UnconditionalSuppressMessage("Trimming", "IL2070",
        Justification = "Components are the game's own classes, which are kept whole when it is compiled ahead.")]
    static int PhasesOf(Type type)
    {
        if (phasesByType.TryGetValue(type, out var phases))
            return phases;

        for (var phase = 0; phase < callbacks.Length; phase++)
        {
            var method = type.GetMethod(callbacks[phase].Name, BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            // An override is declared by a subclass. A class overriding only OnFrame gets 1 << 1,
            // which is 2.
            if (method.DeclaringType != typeof(Component))
                phases |= 1 << phase;
        }

        return phasesByType[type] = phases;
    }
}
