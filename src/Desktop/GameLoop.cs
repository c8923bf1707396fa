using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tidewhisker.Desktop;

/// <summary>Steps the game sixty times a second whatever the display does, until it is told to quit.</summary>
sealed class GameLoop(Stage stage, GameWindow window, SoundDevice sound, DesktopClock clock)
{
    const double StepSeconds = 1.0 / Time.FramesPerSecond;
    const int MostStepsPerPicture = 5;
    const int MinimisedPollMilliseconds = 250;

    volatile bool isSignalled;
    long lastTick = Stopwatch.GetTimestamp();
    long lastPicture = Stopwatch.GetTimestamp();
    double owedSeconds;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        while (!isSignalled && !window.Events.WasClosed)
        {
            clock.MakeUpForSleep(stage);
            window.Events.Pump(stage.IsPaused ? MinimisedPollMilliseconds : 0);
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
        owedSeconds = Math.Min(owedSeconds + Lap(ref lastTick), MostStepsPerPicture * StepSeconds);

        // A 60 Hz display delivers its frames a little early or late. Stepping on a near miss, and owing the rest,
        // keeps that from turning into a skipped step followed by a double one.
        const double nearMiss = 0.85 * StepSeconds;
        if (owedSeconds < nearMiss)
        {
            // With time to spare, the last picture is shown now rather than with the next; that takes time, so
            // the wait is worked out again.
            if (!window.FinishPresent())
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0.001, nearMiss - owedSeconds)));
            return;
        }

        do
        {
            stage.Step();
            owedSeconds -= StepSeconds;
        }
        while (owedSeconds >= StepSeconds);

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
