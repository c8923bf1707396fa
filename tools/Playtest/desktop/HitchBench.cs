/*
 * Skips one session to the late game, then puts a series of moments through the local Time, which
 * keeps the slowest of 45 frames under each moment's name. The moments share the game and its
 * meter, so what one leaves open would weigh on the next. The table is printed once, at the end.
 */
namespace Tidewhisker.Playtest;

/// <summary>The slowest frame at each of the moments that might drop one.</summary>
static class HitchBench
{
    static readonly string[] openers =
    [
        "@settingsButton", "@menuButton", "@crownButton", "@fishBookButton", "@questIcon", "@mapButton", "@shopButton",
    ];

    [Command("bench-hitches")]
    static int Run(Arguments arguments)
    {
        using var game = new GameSession(arguments.TakeSessionOptions());
        game.SkipToLateGame();
        using var meter = new FrameMeter(game.Stage, game.Step);
        var slowest = new Dictionary<string, double>();
        void Time(string moment, Action begin) => slowest[moment] = meter.Slowest(frames: 45, begin);

        // The result is dropped, so that frames just after the skip are charged to no moment.
        meter.Measure(600, _ => { });
        Time("nothing", () => { });
        Time("checkpoint", game.Stage.RequestSave);
        foreach (var opener in openers)
        {
            // Located beforehand, so that the search is no part of the timed action.
            var point = Screen.Locate(opener);
            Time(opener[1..], () =>
            {
                game.Stage.Input.Press(point);
                game.Stage.Input.Release(point);
            });
            // Closes what the opener brought up, as the next button has to be found and pressed.
            new Monkey(game).FindTheWayOut();
            meter.Measure(60, _ => { });
        }

        // Two hours pass while paused, and only the return is timed.
        game.Stage.Pause();
        game.Clock.Advance(TimeSpan.FromHours(2));
        Time("awayEarnings", game.Stage.Resume);
        Output.Print(new { SlowestFrameMs = slowest });
        return 0;
    }
}
