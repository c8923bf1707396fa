/*
 * Drives screen changes and dialogs through a running game, by direct calls to the two managers
 * and by scripted taps. xUnit makes a new instance for each test, so the constructor and Dispose
 * give every test its own session with the tutorial already skipped. The static properties look
 * the managers up at each use and so reach those of the current session.
 */
using static Tidewhisker.Game.ScreenManager.Screen;

namespace Tidewhisker.Tests;

public sealed class ScreenAndDialogTests : IDisposable
{
    readonly GameSession game = new();

    public ScreenAndDialogTests() => game.SkipTutorial();

    static ScreenManager Screens => ScreenManager.Instance;
    static DialogInteractionHandler Dialogs => DialogInteractionHandler.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_slide_that_is_cut_short_reports_its_end_before_the_next_one_starts()
    {
        List<string> heard = [];
        // The handlers receive the destination first; the text turns this round to read from>to.
        Screens.OnScreenTransitionStarted += (to, from) => heard.Add($"start {from}>{to}");
        Screens.OnScreenTransitionEnded += (to, from) => heard.Add($"end {from}>{to}");

        Screens.GoToScreen(Map);
        // Short enough to leave the slide unfinished, so the next call has to end it first.
        game.Wait(0.2);
        Screens.GoToScreen(Main);
        game.Wait(0.6);

        Assert.Equal(["start Main>Map", "end Main>Map", "start Map>Main", "end Map>Main"], heard);
    }

    [Fact]
    public void Going_from_the_chart_to_the_shop_and_home_leaves_neither_over_the_sea()
    {
        var arrivals = 0;
        game.Play("tap @mapButton \n wait 1");
        // Goes straight from the chart to the shop; the callback must run once, and not again on
        // the way home.
        Screens.GoToScreen(Shop, () => arrivals++);
        game.Play("wait 1 \n tap @shopBack \n wait 1");

        Assert.Equal(1, arrivals);
        Assert.True(Screen.Offers("mapButton"));
    }

    [Fact]
    public void The_shade_closes_dialogs_from_the_top_unless_it_is_locked()
    {
        var shade = game.Point(12, 1000);
        game.Play("tap @settingsButton \n wait 1 \n tap @account \n wait 1");

        // While this is set, a tap on the shade leaves both dialogs open. Once cleared, each tap
        // closes one: first the account dialog on top, then the settings beneath it.
        Dialogs.DisableCloseByClickingShade = true;
        game.Tap(shade);
        Assert.Equal(2, Dialogs.ActiveDialogs.Count);

        Dialogs.DisableCloseByClickingShade = false;
        game.Tap(shade);
        Assert.IsType<UISettingDialog>(Assert.Single(Dialogs.ActiveDialogs));

        game.Tap(shade);
        game.Wait(0.6);
        Assert.False(Dialogs.HasDialogActive());
        Assert.True(Screen.Offers("mapButton"));
    }
}
