/*
 * Builds the tournament's notification item with its dialog, and the clock shown during a run.
 * Each builder binds the controls it makes to the fields of the component that will drive them, so
 * those fields are null until the tree is built. Item puts both tabs around one dialog, while
 * Timer is a separate tree whose button opens the tournament's notification through the manager.
 * Medal also serves UIHighscoreListItem, which picks a row's picture again with each update.
 */
namespace Tidewhisker.Game;

static class TournamentLayout
{
    static readonly string[] medals = ["gold", "silver", "bronze"];

    /// <summary>
    /// Placement counts from 0: 0 gives gold and 2 gives bronze, while 3 and above fall past the
    /// array and give the float.
    /// </summary>
    public static Sprite Medal(int placement) =>
        Sprite.Named($"tournament/{medals.ElementAtOrDefault(placement) ?? "float"}");

    /// <summary>
    /// The dialog is created first and handed to each builder, so that the tabs, the labels and the
    /// button act on the same object. Captions left empty here are written by its UpdateUI.
    /// </summary>
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyTournamentDialog();
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("tournamentIcon", "tournament/trophy", Texts.Get("tournament.tournamentIcon"),
                Theme.Royal.Lighter(0.5f)),
            Texts.Get("tournament.title"), 960, 1400,
            Kit.Plate(Skin.Pill(Theme.Groove, 56), 380, 56,
                Kit.Icon("icons/clock", 68).At(Anchor.Left, 14, 0),
                Kit.Caption("", 300, 34).At(18, 0).Bind(out dialog.textExpirationLabel)).At(0, 574),
            Kit.Tabs(870, 960,
                    (Texts.Get("tournament.entryTab"), "tournament/flag", Info(dialog)),
                    (Texts.Get("tournament.leaderboardTab"), "tournament/trophy", Leaderboard(dialog)))
                .At(0, 44).Bind(out dialog.tournamentTabs),
            Kit.Text("", 840, 32).At(0, -468).Bind(out dialog.hintLabel),
            Kit.Button(Theme.Confirm, 560, 136, dialog.JoinOrLeave,
                    Kit.Caption("", 400, 50).Bind(out dialog.buttonTextJoinLeave),
                    Kit.Icon("icons/gem", 68).At(Anchor.Right, -66, 0).Bind(out dialog.feeGem))
                .Named("tournamentAction").At(0, -568).Bind(out dialog.buttonJoinLeave),
            NotificationLayout.Cheer().At(0, 300).Bind(out dialog.cheer));
    }

    /// <summary>Stands where the crown and the settings are outside a run.</summary>
    public static Node Timer()
    {
        // The component sits on the outer group and not on the button. It switches the button on
        // and off itself, so its own node has to stay active while the button is hidden.
        var timer = new TournamentTimer();
        return Kit.Group(316, 100,
            Kit.Button(Theme.Royal, 316, 104,
                    () => InnerGameNotifyManager.Instance.OpenFirstOccurrenceOfIGN<INotifyTournament>(),
                    Kit.Icon("tournament/stopwatch", 92).At(Anchor.Left, 44, 6),
                    Kit.Caption("", 210, 46).At(38, 0).Bind(out timer.timerLabel))
                .Holding(Kit.Tag("", Theme.Ribbon, 170, 52).At(-70, -66).Bind(out timer.placeLabel))
                .Named("tournamentTimer").Hidden().Bind(out timer.timerHolder)).With(timer);
    }

    /// <summary>
    /// The index of a prize label is the rank that UpdateUI looks up in Rewards: 0 stands in the
    /// middle, 1 to the left, 2 to the right, and 3 is the prize for everyone. Medal(medals.Length)
    /// asks for one place past bronze and so gets the float.
    /// </summary>
    static Node Info(INotifyTournamentDialog dialog) => Kit.Layer("info",
        Kit.Window(Theme.Teal, 820, 430,
            Kit.Group(810, 413, Kit.Picture("tournament/podium")).At(0, 3).With(new Mask { CornerRadius = 30 }),
            Prize(out dialog.prizesLabels[0]).At(0, -140),
            Prize(out dialog.prizesLabels[1]).At(-240, -158),
            Prize(out dialog.prizesLabels[2]).At(240, -164)).At(0, 186),
        Kit.Card(820, 80,
            Kit.Icon(Medal(medals.Length), 60).At(Anchor.Left, 60, 3),
            Kit.Text(Texts.Get("tournament.everyonePrize"), 520, 32).Aligned(Anchor.Left).At(-40, 3),
            Kit.Number("", 170, 42, Theme.Gem).Cut().At(Anchor.Right, -110, 3).Bind(out dialog.prizesLabels[3]))
            .At(0, -74),
        Kit.Body(Rules(Content.Settings<TournamentSettings>()), 800, 84, 29).At(0, -160),
        CrewPickerLayout.Slots(dialog).At(0, -295),
        CrewPickerLayout.Popup(dialog.selectCrewPopUp).At(0, 100));

    /// <summary>
    /// TournamentRun starts its clock from the same setting, so the rules follow when the duration
    /// is changed.
    /// </summary>
    static string Rules(TournamentSettings settings) => Texts.Format("tournament.rules",
        ("highlight", Theme.Highlight), ("seconds", settings.DurationInSeconds));

    /// <summary>
    /// The out parameter writes the label straight into the caller's array element.
    /// </summary>
    static Node Prize(out Label amount) =>
        Kit.Plate(Skin.Pill(Theme.Paper, 58), 176, 58, Kit.Number("", 150, 40, Theme.Gem).Cut().Bind(out amount));

    /// <summary>
    /// First place has a row of its own above the window of players. The window's rows are made as
    /// Kit.Column goes through the sequence, and going through it twice would leave the dialog with
    /// other rows than the first ones made.
    /// </summary>
    static Node Leaderboard(INotifyTournamentDialog dialog) => Kit.Layer("leaderboard",
        Row(Theme.Gold.Lighter(0.35f), 120).Pinned(Anchor.Top, 0, -24).Bind(out dialog.highscoreFirstPlaceItem),
        Kit.Column(gap: 1, Enumerable.Range(0, TournamentDB.WindowSize)
            .Select(index => Row(Theme.Paper, 96).Bind(out dialog.highscoreListItems[index])))
            .Pinned(Anchor.Top, 0, -158));

    /// <summary>
    /// Sizes and offsets follow the height: a row of 96 gets a medal of 88 and a placement text of
    /// about 32, a row of 120 gets 112 and about 40. UpdateRow fills in the rest.
    /// </summary>
    static Node Row(Color color, float height)
    {
        var row = new UIHighscoreListItem(color);
        return Kit.Card(820, height,
                Kit.Icon(Medal(0), height - 8).At(Anchor.Left, 68, 4).Bind(out row.medal),
                Kit.Caption("", 56, height * 0.33f).At(Anchor.Left, 68, 4 - height * 0.07f)
                    .Bind(out row.placementLabel),
                // The longest names take two lines.
                Kit.Body("", 330, 84, 36).Aligned(Anchor.Left).Cut().At(-125, 4).Bind(out row.nameLabel),
                Kit.Tag(Texts.Get("tournament.youTag"), Theme.Teal, 64).At(78, 4).Bind(out row.youTag),
                Kit.Text("", 290, 36, Theme.Critical).Aligned(Anchor.Right).At(238, 4).Bind(out row.scoreLabel))
            .Bind(out row.imageRowBG).With(row);
    }
}
