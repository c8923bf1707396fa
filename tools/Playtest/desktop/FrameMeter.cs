using System.Diagnostics;
using Tidewhisker.Desktop;

namespace Tidewhisker.Playtest;

/// <summary>Times frames in a real 540 by 960 window with vsync off.</summary>
sealed class FrameMeter(Stage stage, Action step) : IDisposable
{
    /// <summary>The medians of a frame's parts follow the whole's: see <see cref="PresentTimes"/>.</summary>
    public sealed record Result(double UpdateMs, double FrameMs, double FrameP99Ms, double FrameMaxMs,
        long BytesPerFrame, double CpuMsPerFrame, double RecordMs, double ShowMs, double HandOverMs);

    readonly GameWindow window = new(stage, vsync: false, new Vector2(540, 960));

    /// <param name="prepare">Sets each frame up; it is not measured.</param>
    public Result Measure(int frames, Action<int> prepare)
    {
        var (updates, wholes, bytes) = (new double[frames], new double[frames], 0L);
        var (records, shows, handOvers) = (new double[frames], new double[frames], new double[frames]);
        // The whole process's processor time, so that the GL driver's threads count as well as the game's.
        var processor = Process.GetCurrentProcess().TotalProcessorTime;
        for (var frame = 0; frame < frames; frame++)
        {
            prepare(frame);
            var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            step();
            updates[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            window.Present();
            wholes[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            (records[frame], shows[frame], handOvers[frame]) = window.LastPresent;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        processor = Process.GetCurrentProcess().TotalProcessorTime - processor;
        return new Result(Percentile(updates, 50), Percentile(wholes, 50), Percentile(wholes, 99),
            Math.Round(wholes.Max(), 2), bytes / frames,
            Math.Round(processor.TotalMilliseconds / frames, 2),
            Percentile(records, 50), Percentile(shows, 50), Percentile(handOvers, 50));
    }

    /// <summary>The longest of some frames, the first of which begins with an action.</summary>
    public double Slowest(int frames, Action begin) => Enumerable.Range(0, frames).Max(frame =>
    {
        var started = Stopwatch.GetTimestamp();
        if (frame == 0)
            begin();
        step();
        window.Present();
        return Math.Round(Stopwatch.GetElapsedTime(started).TotalMilliseconds, 1);
    });

    /// <summary>Saves the last frame measured, as the window drew it.</summary>
    public void SaveLast(string file) => window.SaveDrawn(file);

    public void Dispose() => window.Dispose();

    static double Percentile(double[] times, int percent) =>
        Math.Round(times.Order().ElementAt(times.Length * percent / 100), 2);
}
