namespace Tidewhisker.Playtest;

/// <summary>
/// The real game, with its real scenes, content and save file, on a simulated clock and without a window. One runs
/// in a process at a time. An exception in the game is thrown on from the step that met it.
/// </summary>
public sealed partial class GameSession : IDisposable
{
    static readonly TimeSpan frameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.FramesPerSecond + 1);

    readonly SessionOptions options;
    int starts;

    /// <summary>Starts the game and plays until the main scene has started.</summary>
    public GameSession(SessionOptions? options = null)
    {
        this.options = options ?? new SessionOptions();
        DataFolder = this.options.DataFolder ?? Directory.CreateTempSubdirectory("tidewhisker-").FullName;
        Directory.CreateDirectory(DataFolder);
        Clock = this.options.StartsAt is { } instant
            ? new SimulatedClock(instant, this.options.Zone)
            : SimulatedClock.ShowingLocal(this.options.Clock, this.options.Zone);
        try
        {
            Start();
        }
        catch (PlaytestException)
        {
            // Nobody gets to dispose of a session that was never made, and its save would stay locked.
            Stage?.Dispose();
            throw;
        }
    }

    public event Action? Stepped;

    public string DataFolder { get; }
    public string SavePath => Path.Combine(DataFolder, "save.db");
    public SimulatedClock Clock { get; }
    public SessionLog Log { get; } = new();
    public Stage Stage { get; private set; } = null!;

    /// <summary>The window the game is laid out for: its canvas is as high as the window's shape makes it.</summary>
    public Viewport Window => options.Window;

    /// <summary>Over all restarts.</summary>
    public long FramesPlayed { get; private set; }

    public void Step()
    {
        FramesPlayed++;
        Clock.Advance(frameTime);
        Stage.Step();
        Stepped?.Invoke();
        ThrowOnFault();
    }

    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds * Time.FramesPerSecond); frames > 0; frames--)
            Step();
    }

    /// <summary>Plays until something holds, and fails if it does not in time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds * Time.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                throw new PlaytestException($"still not so after {seconds} s: {what}");
            Step();
        }
    }

    /// <summary>Minimises the window for a while.</summary>
    public void Away(double seconds)
    {
        Stage.Pause();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Resume();
        Step();
    }

    /// <param name="meanwhile">Runs while the game is closed, to look at or tamper with its files.</param>
    /// <param name="whileLoading">Runs when the loading screen has been up for a second.</param>
    public void Restart(double seconds = 0, Action? meanwhile = null, Action? whileLoading = null)
    {
        Stage.Quit();
        Crash(seconds, meanwhile, whileLoading);
    }

    public void Crash(double seconds = 0, Action? meanwhile = null, Action? whileLoading = null)
    {
        Stage.Dispose();
        ThrowOnFault();
        meanwhile?.Invoke();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Start(whileLoading);
    }

    public void Dispose()
    {
        Stage.Quit();
        Stage.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
        ThrowOnFault();
    }

    void Start(Action? whileLoading = null)
    {
        StaticState.Reset();
        Stage = new Stage(new StageSetup
        {
            Clock = Clock,
            Seed = options.Seed + 7919 * starts++,
            Logger = Log,
            PreferenceFile = SaveFolder.Open(DataFolder),
            Headless = true,
            Culture = options.Culture,
        });
        Stage.Canvas.Size = Window.CanvasSize;
        Services.Launcher.Launch(Stage, DataFolder, options.Debug);
        Wait(1);
        whileLoading?.Invoke();
        WaitUntil(() => Stage.SceneName == MainScene.Name);
    }

    void ThrowOnFault()
    {
        if (!Log.Faults.TryDequeue(out var fault))
            return;

        Log.Faults.Clear();
        throw new PlaytestException($"exception in the game: {fault}");
    }
}
