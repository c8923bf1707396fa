using System.Collections.Concurrent;
using System.Globalization;

namespace Tidewhisker.Engine;

/// <summary>One run of the game: the node trees, the frame step and the notices that a window passes on.</summary>
public sealed class Stage : IDisposable
{
    static readonly TimeSpan checkpointInterval = TimeSpan.FromSeconds(30);

    readonly ConcurrentQueue<Action> posted = new();
    Scene? scene;
    SceneLoad? load;
    TimeSpan lastSavedAt;
    bool saveRequested;

    public Stage(StageSetup setup)
    {
        Current = this;
        Headless = setup.Headless;
        Log.Logger = setup.Logger;
        PlayerCulture = setup.Culture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        R3.ObservableSystem.RegisterUnhandledExceptionHandler(Log.Fault);
        Time.Reset();
        Clock.Reset(setup.Clock);
        Rng.Reset(setup.Seed);
        Singletons.Reset();
        Preferences = new Preferences(setup.PreferenceFile);
        Canvas.Size = Viewport.DesignSize;
        Canvas.Add(Overlay);
        Input = new InputRouter(Canvas);
    }

    public static Stage Current { get; private set; } = null!;

    /// <summary>The culture the player's device was set to, for the few words that follow it.</summary>
    public CultureInfo PlayerCulture { get; }

    /// <summary>The root of all that the camera sees, in world units.</summary>
    public Node World { get; } = Node.Root("World");

    /// <summary>The root of the UI, in canvas units from the middle of the screen.</summary>
    public Node Canvas { get; } = Node.Root("Canvas");

    /// <summary>Drawn over every scene, and kept when the scene changes.</summary>
    public Node Overlay { get; } = new Node("Overlay").Stretched();

    public Camera Camera { get; } = new();
    public Mixer Mixer { get; } = new();
    public InputRouter Input { get; }
    public Preferences Preferences { get; }
    public bool Headless { get; }
    public bool IsPaused { get; private set; }
    public string? SceneName => scene?.Name;

    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Physics Physics { get; } = new();
    internal GarbageCollections? Garbage { get; private set; }

    /// <summary>Replaces the running scene at once.</summary>
    public void Show(Scene next)
    {
        scene?.World.Destroy();
        scene?.Canvas.Destroy();
        Lifecycle.DestroyPending();
        scene = next;
        Lifecycle.ActivateTogether(() =>
        {
            World.Add(next.World);
            Canvas.Add(next.Canvas);
        });
        Overlay.MoveToFront();
        Log.Info($"The {next.Name} scene is running.");
    }

    /// <summary>
    /// From now on, the stage picks the moments at which garbage is collected (<see cref="GarbageCollections"/>). That
    /// only matters where its frames are drawn, so a window calls this, and a stage that nobody watches leaves it to
    /// the runtime. What the stage has made so far is collected at once.
    /// </summary>
    public void TimeCollections()
    {
        Garbage ??= new GarbageCollections();
        Garbage.Collect();
    }

    /// <summary>Gets a scene ready behind the running one; <paramref name="prepare"/> runs on another thread.</summary>
    public SceneLoad Load(Action prepare, Func<Scene> build) => load = new SceneLoad(prepare, build, Headless);

    /// <summary>Has the main thread run an action at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Asks for a whole snapshot to be taken and committed when this frame ends.</summary>
    public void RequestSave() => saveRequested = true;

    /// <summary>Takes and commits a snapshot now, for the rare caller that is about to set its state aside.</summary>
    public void SaveNow()
    {
        Lifecycle.Notify(static component => component.OnSave());
        saveRequested = false;
        lastSavedAt = Clock.SinceStart;
        Preferences.Commit();
    }

    /// <summary>Plays one sixtieth of a second.</summary>
    public void Step()
    {
        Time.Advance();
        var loaded = load?.Poll();
        if (loaded is not null)
        {
            load = null;
            Show(loaded);
        }

        Lifecycle.StartPending();
        if (loaded is not null)
            Garbage?.Collect();
        while (posted.TryDequeue(out var action))
            Log.Guard(action);
        Input.Dispatch();
        Lifecycle.Run(Phase.PhysicsStep);
        Physics.ReportContacts();
        Lifecycle.Run(Phase.Frame);
        Scheduler.Run();
        Tweens.Advance(Time.Delta);
        Lifecycle.Run(Phase.Layout);
        Lifecycle.Run(Phase.AfterLayout);
        Lifecycle.DestroyPending();
        if (saveRequested || Clock.SinceStart - lastSavedAt >= checkpointInterval)
            SaveNow();
        Garbage?.AfterFrame(Lifecycle.LastCreationFrame);
    }

    public void Pause()
    {
        if (IsPaused)
            return;

        IsPaused = true;
        Input.Cancel();
        Lifecycle.Notify(static component => component.OnPause());
        SaveNow();
        Preferences.WaitForDisk();
    }

    public void Resume()
    {
        if (!IsPaused)
            return;

        IsPaused = false;
        Lifecycle.Notify(static component => component.OnResume());
    }

    public void SetFocus(bool focused) => Lifecycle.Notify(component => component.OnFocusChanged(focused));

    /// <summary>The ordinary end of a run: a pause, the quit notice and a last snapshot.</summary>
    public void Quit()
    {
        Pause();
        Lifecycle.Notify(static component => component.OnQuit());
        SaveNow();
        Preferences.WaitForDisk();
    }

    /// <summary>Destroys every node and lets go of the save file. Saves nothing.</summary>
    public void Dispose()
    {
        // A field being edited goes with the scene: ending its editing now would reach for what is already gone.
        Input.Focused = null;
        World.Destroy();
        Canvas.Destroy();
        Lifecycle.DestroyPending();
        Preferences.Dispose();
    }
}
