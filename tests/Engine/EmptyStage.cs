/*
 * Puts a headless stage on a simulated clock for test classes to derive from. A test attaches
 * probes, moves time on with Run, and compares the strings that the probes wrote to Seen. Dispose
 * ends each test by requiring an empty fault log.
 */
namespace Tidewhisker.Tests;

/// <summary>The engine with no game on it.</summary>
public abstract class EmptyStage : IDisposable
{
    protected EmptyStage(IPreferenceFile? file = null) => Stage = new Stage(new StageSetup
    {
        Clock = Device,
        Seed = 1,
        Logger = Logged,
        PreferenceFile = file ?? new SqlitePreferenceFile(":memory:"),
        Headless = true,
    });

    protected Stage Stage { get; }
    protected SessionLog Logged { get; } = new();
    protected SimulatedClock Device { get; } = new(new DateTime(2026, 3, 1), TimeZoneInfo.Utc);

    /// <summary>What the probes have seen, in order.</summary>
    protected List<string> Seen { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        // Checked after the stage is disposed, so that faults logged on the way down count too. A
        // test that provokes a fault has to take it out of the log before it ends.
        Assert.Empty(Logged.Faults);
        GC.SuppressFinalize(this);
    }

    /// <summary>A window that the stage is drawn on.</summary>
    protected MemoryWindow OpenWindow() => new(Stage);

    protected void Run(double seconds = 1.0 / Time.FramesPerSecond)
    {
        // Rounded, since seconds times the frame rate may fall just beside a whole number.
        for (var frames = Math.Round(seconds * Time.FramesPerSecond); frames > 0; frames--)
        {
            // The clock moves first, so that the step finds one frame's time gone by.
            Device.Advance(TimeSpan.FromSeconds(Time.UnscaledDelta));
            Stage.Step();
        }
    }

    protected class Probe(List<string> seen, string name) : Component
    {
        public Action? Frame { get; set; }

        protected internal override void OnCreate() => seen.Add($"create {name}");

        protected internal override void OnStart() => seen.Add($"start {name}");

        protected internal override void OnFrame() => Frame?.Invoke();

        protected internal override void OnSave() => seen.Add($"save {name}");

        protected internal override void OnPause() => seen.Add($"pause {name}");

        protected internal override void OnDestroy() => seen.Add($"destroy {name}");

        protected internal override void OnTriggerEnter(Collider other) => seen.Add($"{name} met {other.Node.Name}");
    }
}
