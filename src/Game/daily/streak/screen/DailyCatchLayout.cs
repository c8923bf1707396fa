/*
 * Builds the node tree of the daily catch dialog and wires it to its components. Item creates the
 * dialog and the screen first, and the other methods each build one part, with Bind storing the
 * nodes and components that the code later moves, fills or hides. Bobber and broken streak share
 * one place, and DailyCatchHandler swaps them when the streak has lapsed. Presses lead back to the
 * screen or, for a broken streak, to the dialog.
 */
namespace Tidewhisker.Game;

static class DailyCatchLayout
{
    const float DaysY = 466;
    const float PondY = 70;
    const float DayWidth = 150;
    const float DayHeight = 170;
    const float Width = 960;
    const float PopupWidth = 620;

    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyDailyGiftDialog();
        // Both must exist before the tree is built, because the Bind calls below write into the
        // screen's fields and the buttons hold on to its methods.
        var screen = dialog.dailyCatchHandler = new DailyCatchHandler();
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("dailyCatchIcon", "daily/bobber-plain", Texts.Get("streak.dailyCatchIcon"))
                .Hopping(), Texts.Get("streak.title"), Width, 1380,
            Kit.Layer("dailyCatch",
                    Days().At(0, DaysY).Bind(out screen.days),
                    BrokenDay().At(0, DaysY).Bind(out screen.streakBreakTween),
                    Kit.Picture("daily/pond").At(0, PondY),
                    Kit.Text(Texts.Get("streak.hint"), 800, 32, Theme.SoftText).At(0, -256),
                    Bobber(screen).At(0, PondY).Bind(out screen.RewardButtonHolder).Bind(out screen.bobberTween),
                    Kit.Group(0, 0).At(0, PondY + 46).Bind(out screen.RewardHolder),
                    Kit.Caption(Texts.Get("streak.farewell"), 600, 44).At(0, PondY - 226).Hidden()
                        .Bind(out screen.farewell),
                    BrokenStreak(dialog).At(0, PondY).Hidden().Bind(out screen.BrokenRewardButtonHolder),
                    InfoPopup(screen).Hidden().Bind(out screen.dailyCatchInfoPopup))
                .Holding(Enumerable.Range(0, DailyGiftManager.BigRewardCount).Select(index => BigReward(screen, index)))
                .With(screen));
    }

    /// <summary>
    /// The group's mask makes the sliding row work. It reaches 430 to either side, while the last
    /// cell starts centred at 504 and 123 wide, so it begins out of sight and slides in to 336.
    /// </summary>
    static Node Days()
    {
        // ToArray is needed because the cells are used twice. A lazy sequence would build a second
        // set, and the row would then drive cells that are not in the tree.
        var cells = Enumerable.Range(0, DailyCatchDayRow.CellCount).Select(_ => Day()).ToArray();
        return Kit.Group(860, 210, cells)
            .With(new Mask(), new DailyCatchDayRow([.. cells.Select(cell => cell.Get<DailyCatchDayBehaviour>())]));
    }

    /// <summary>
    /// Builds a cell for the row and also for the two halves of the broken day. The plate sits
    /// inside an outer group: the row moves, scales and fades the group, while Opened and Shatter
    /// work on the plate, so the two kinds of movement do not fight over one node. The check mark
    /// stays outside the labels layer, since SetDay switches the two separately.
    /// </summary>
    static Node Day()
    {
        var day = new DailyCatchDayBehaviour();
        return Kit.Group(DayWidth, DayHeight,
            Kit.Plate(Sprite.Named("daily/day"), DayWidth, DayHeight,
                    Kit.Layer("labels",
                        Kit.Caption("", 120, 66).At(0, 6).Bind(out day.dayCountLabel),
                        Kit.Caption(Texts.Get("streak.day"), 60, 32).At(0, -48)).Bind(out day.labels),
                    Kit.Icon("icons/check", 56).At(48, -52).Hidden().Bind(out day.checkMark))
                .Bind(out day.bgImage)).With(day);
    }

    /// <summary>
    /// Makes the cracked day from two complete day cells, each seen through a window half as wide.
    /// For the left half the window is 75 wide and the day inside is moved 37.5 to the right, so
    /// only its left side shows. The right half mirrors this. The whole stays hidden until
    /// BreakStreakEffect switches it on.
    /// </summary>
    static Node BrokenDay()
    {
        var effect = new StreakBreakTween();
        return Kit.Group(0, 0, Half(-1).Bind(out effect.leftPart), Half(1).Bind(out effect.rightPart), Shards())
            .With(effect).Hidden();

        // It hinges at the foot of the crack.
        static Node Half(int side) => Kit.Group(DayWidth / 2, DayHeight, Day().At(-side * DayWidth / 4, 0))
            .Pivoted(new Vector2(side < 0 ? 1 : 0, 0)).At(0, -DayHeight / 2).With(new Mask());

        // Takes over the common spray and changes only the colour, to match the red of the halves.
        static Node Shards() => Kit.Particles(Spray("fx/confetti", 16, (20, 36), (200, 600)) with
        {
            Colors = [DailyCatchDayBehaviour.StreakBreakColor],
        });
    }

    /// <summary>
    /// The bob hangs in a rounded window that hides its lower end: it reaches down to -150 - 195 =
    /// -345 within the window, which stops at -260, so the last 85 are cut off. The splasher is
    /// created along with the bobber, so that its particle fields can be bound while the tree is
    /// built, and both are attached to the same node at the end.
    /// </summary>
    static Node Bobber(DailyCatchHandler screen)
    {
        var bobber = new DailyCatchBobberTween { splasher = new() };
        return Kit.Group(820, 560,
                Kit.Picture("daily/ring").At(0, -56).Faded(0).Bind(out bobber.ring),
                Kit.Picture("daily/foam").At(0, -56).Bind(out bobber.edge),
                Kit.Group(340, 520, Kit.Icon("daily/bobber-plain", 390).At(0, -150).Bind(out bobber.bob))
                    .At(0, 172).With(new Mask { CornerRadius = 170 }).Bind(out bobber.mask),
                Splash(Spray("daily/drop", 7, (22, 36), (350, 600))).Bind(out bobber.splashParticle),
                Splash(Spray("daily/drop", 46, (30, 66), (500, 1500))).Bind(out bobber.splasher.splashParticles),
                Splash(Spray("fish/dw0", 7, (90, 130), (800, 1400))).Bind(out bobber.splasher.fishParticles),
                Kit.Caption(Texts.Get("streak.bite"), 600, 48).At(0, -216).With(new Sway(1.5f, 1.5f))
                    .Bind(out bobber.tapToPullLabel),
                Kit.TapArea("pullBobber", screen.Tapped).Bind(out bobber.tapArea))
            .With(bobber, bobber.splasher);

        // These systems wait for a Play call, so showing the bobber throws up no spray by itself.
        static Node Splash(ParticleStyle style) =>
            new Node().With(new ParticleSystem(style) { PlaysOnEnable = false }).At(0, -60);
    }

    /// <summary>
    /// Shared by water, fish and shards, which differ in picture, count, size and speed. The
    /// directions spread 60 degrees to either side of straight up, and gravity then pulls the
    /// pieces down again.
    /// </summary>
    static ParticleStyle Spray(string picture, int count, (float, float) size, (float, float) speed) =>
        new(Sprite.Named(picture))
        {
            Burst = count,
            Size = size,
            Speed = speed,
            Direction = (30, 150),
            Area = new Vector2(180, 20),
            Spin = (-200, 200),
            Gravity = new Vector2(0, -2000),
        };

    /// <summary>
    /// Has the same size and place as the bobber it stands in for. Restarting takes effect at once,
    /// while continuing does so only when the video has been rewarded.
    /// </summary>
    static Node BrokenStreak(INotifyDailyGiftDialog dialog) => Kit.Group(820, 560,
        Kit.Picture("daily/snapped-line").At(0, 168),
        Kit.Caption(Texts.Get("streak.lineBroke"), 700, 56).At(0, 30),
        Kit.Caption(Texts.Get("streak.lineBrokeHint"), 760, 34).At(0, -34),
        Kit.Row(gap: 28,
            Kit.Button(Texts.Get("streak.restartStreak"), Theme.Wood, 290, 136, dialog.RestartStreak)
                .Named("restartStreak"),
            Kit.AdButton(Texts.Get("streak.continueStreak"), 340, 136, dialog.ContinueStreak).Named("continueStreak")
                .With(new NeedsVideo())
                .Holding(CrownExpGranter.Badge(ADS_Placement.DailyCatchContinue))).At(0, -176));

    /// <summary>
    /// The press passes on the index and not a day, because the days behind the cells change as the
    /// streak grows. Indexes 0, 1 and 2 stand at -284, 0 and 284, which centres a row of three with
    /// gaps of 20.
    /// </summary>
    static Node BigReward(DailyCatchHandler screen, int index)
    {
        var cell = screen.bigRewards[index] = new Big_GameDailyRewards();
        return Kit.Pressable(264, 280, () => screen.ShowInfoPopup(index),
                Kit.Card(264, 280).Bind(out cell.bgImage),
                Kit.Icon((Sprite?)null, 200).At(0, 32).With(new Sway(5, 3)).Bind(out cell.bobber),
                Kit.Icon("icons/check", 140).At(0, 30).Bind(out cell.checkMark),
                Kit.Plate(Skin.Ball(Theme.Teal, 52), 52, 52, Kit.Icon("icons/info", 34)).At(98, 106),
                Kit.Tag("", Theme.Wood, 224, 60).At(0, -88).Bind(out cell.dayLabel))
            .Named($"bigReward{index}").At((index - 1) * 284, -440).With(cell);
    }

    /// <summary>
    /// The bubble may move (960 - 620) / 2 = 170 from the middle, which limits the 225 that Show
    /// asks for at the outer cells. Its foot is at -300, the top edge of the big reward cells (-440
    /// + 140), and it unfolds from there. Icon and title stay empty until Show sets them.
    /// </summary>
    static Node InfoPopup(DailyCatchHandler screen)
    {
        var popup = new DailyCatchInfoPopup { furthestX = (Width - PopupWidth) / 2 };
        return Kit.Layer("infoPopup",
                Kit.Panel(PopupWidth, 580,
                        Kit.Icon((Sprite?)null, 110).At(-180, 204).Bind(out popup.bobblerIcon),
                        Kit.Text("", 360, 46).At(50, 200).Bind(out popup.titleLabel),
                        Kit.Group(0, 0).At(0, -34).Bind(out popup.dailyRewardItemHolder))
                    .Pivoted(Anchor.Bottom).At(0, -300).Bind(out popup.bubble),
                Kit.TapArea("hideInfo", screen.HideInfoPopup))
            .With(popup);
    }
}
