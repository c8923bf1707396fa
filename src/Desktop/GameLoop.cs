using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tidewhisker.Desktop;

/// <summary>Steps the game sixty times a second whatever the display does, until it is told to quit.</summary>
sealed class GameLoop(Stage stage, GameWindow window, SoundDevice sound, DesktopClock clock)
{
    const int MinimisedPollMilliseconds = 250;

    readonly StepPacer pacer = new();
    volatile bool isSignalled;
    long lastTick = Stopwatch.GetTimestamp();
    long lastPicture = Stopwatch.GetTimestamp();
    int waitMilliseconds;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        while (!isSignalled && !window.Events.WasClosed)
        {
            clock.MakeUpForSleep(stage);
            window.Events.Pump(stage.IsPaused ? MinimisedPollMilliseconds : waitMilliseconds);
            waitMilliseconds = 0;
            sound.IsPlaying = !stage.IsPaused;
            if (stage.IsPaused)
                lastTick = lastPicture = Stopwatch.GetTimestamp();
            else
                Tick();
        }

        stage.Quit();
    }

    void OnSignal(PosixSignalContext signal) => isSignalled = signal.Cancel = true;

    void Tick()
    {
        pacer.IsFocused = window.Events.HasFocus;
        var steps = pacer.Owe(Lap(ref lastTick));
        if (steps == 0)
        {
            // With time to spare, the last picture is shown now rather than with the next; that takes time, so
            // the wait is worked out again. Out of focus the wait is long, and spent listening for the window.
            if (!pacer.IsFocused)
                waitMilliseconds = window.FinishPresent() ? 0 : (int)Math.Ceiling(pacer.SecondsToWait * 1000);
            else if (!window.FinishPresent())
                Thread.Sleep(TimeSpan.FromSeconds(pacer.SecondsToWait));
            return;
        }

        for (var step = 0; step < steps; step++)
            stage.Step();

        window.Present();
        var interval = (float)Math.Min(Lap(ref lastPicture), 0.1);
        Time.SmoothDrawInterval = float.Lerp(Time.SmoothDrawInterval, interval, 0.05f);
    }

    static double Lap(ref long since)
    {
        var before = since;
        since = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(before, since).TotalSeconds;
    }
}
