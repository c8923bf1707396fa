/*
 * Checks that a long jump of the device's clock reaches components as a pause and a resume, each
 * stamped with the time the desktop clock shows at that moment.
 */
using Tidewhisker.Desktop;

namespace Tidewhisker.Tests;

public class SleepTests : EmptyStage
{
    [Fact]
    public void A_long_gap_is_a_pause_at_its_start_and_a_resume_at_its_end()
    {
        var clock = new DesktopClock(Device);
        Stage.World.Attach(new Watcher(notice => Seen.Add($"{notice} {clock.GetUtcNow():HH:mm:ss}")));
        foreach (var gap in new[] { 59, 7200, 1 })
        {
            Device.Advance(TimeSpan.FromSeconds(gap));
            clock.MakeUpForSleep(Stage);
        }

        // The long gap runs from 59 s to 59 + 7200 = 7259 s, which is 02:00:59; the gaps of 59 s
        // and 1 s report nothing.
        Assert.Equal(["pause 00:00:59", "resume 02:00:59"], Seen);
    }

    sealed class Watcher(Action<string> report) : Component
    {
        protected internal override void OnPause() => report("pause");

        protected internal override void OnResume() => report("resume");
    }
}
