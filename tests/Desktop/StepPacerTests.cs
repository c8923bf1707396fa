/*
 * Runs the step pacer through a simulated hour, in and out of focus, and compares a game's catch
 * in both states. The first test plays the main loop itself: it passes the pacer the length of the
 * last lap, counts the steps owed, and makes up the next lap from the wait the pacer asks for.
 */
using Tidewhisker.Desktop;

namespace Tidewhisker.Tests;

public class StepPacerTests
{
    const double Hour = 3600;

    /// <summary>Minutes in focus and out of it, in turn.</summary>
    public static TheoryData<string, int[]> Hours => new()
    {
        { "in focus", [60] },
        { "in the background", [0, 60] },
        { "in and out", [7, 11, 3, 17, 13, 9] },
    };

    [Theory, MemberData(nameof(Hours))]
    public void An_hour_is_stepped_sixty_times_a_second_and_drawn_twice_a_second_out_of_focus(
        string _, int[] minutes)
    {
        var (pacer, random) = (new StepPacer(), new Random(5));
        var (steps, clock, lap, turn, turnEnds) = (0L, 0.0, 0.0, -1, 0.0);
        var (pictures, seconds) = (new double[2], new double[2]);
        while (clock < Hour)
        {
            // Even turns are in focus. A turn of no length is passed over at once, so [0, 60]
            // starts out of focus and stays so for the hour.
            while (clock >= turnEnds)
                (pacer.IsFocused, turnEnds) = (++turn % 2 == 0, turnEnds + minutes[turn % minutes.Length] * 60);

            var owed = pacer.Owe(lap);
            var inFocus = pacer.IsFocused ? 1 : 0;
            steps += owed;
            // Several steps owed together make one picture, which is how the steps can keep to
            // sixty a second while the pictures fall to two.
            pictures[inFocus] += owed > 0 ? 1 : 0;

            // A loop that waits a little too long, and a picture that takes a few milliseconds to draw.
            lap = owed == 0 ? pacer.SecondsToWait + random.NextDouble() * 0.002 : 0.003 + random.NextDouble() * 0.006;
            clock += lap;
            seconds[inFocus] += lap;
        }

        Assert.Equal(clock * 60, steps, tolerance: 6);
        // The added 1 leaves room for a state that had no time at all, as this one has in the [60]
        // case.
        Assert.Equal(seconds[0] * 2, pictures[0], tolerance: seconds[0] * 0.02 + 1);
        Assert.Equal(seconds[1] * 60, pictures[1], tolerance: seconds[1] * 6 + 1);
    }

    [Fact]
    public void A_boat_out_of_focus_catches_what_one_in_focus_does_to_a_fish()
    {
        var cash = new List<BigInteger>();
        foreach (var focused in (bool[])[true, false])
        {
            using var game = new GameSession();
            game.SkipTutorial();
            game.Stage.SetFocus(focused);
            game.Wait(Hour);
            cash.Add(ResourceManager.Instance.GetResourceAmount(ResourceType.Cash));
        }

        // Each catch pays a different sum, so the same cash is the same catch.
        Assert.True(cash[0] > 1000, $"${cash[0]}");
        Assert.Equal(cash[0], cash[1]);
    }
}
