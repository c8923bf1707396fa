/*
 * Plays the daily catch, the meal and the wheel of the shop, and reports the streak and the
 * wheel's sector as state. OpenDailyCatch checks that a catch is offered, and PullDailyCatch
 * builds on it, as does the step. The albums go by pointer where they can, and reach into the
 * managers only to set up what play would take days or luck to bring.
 */
namespace Tidewhisker.Playtest;

public static class DailyPlay
{
    /// <summary>
    /// In seconds, as the away step takes them.
    /// </summary>
    const int Day = 24 * 3600;

    /// <summary>
    /// Fails with the likely reason if no catch is offered. The reasons are tried in order, so a
    /// gift that is not available is named before a running tournament, and the quest is what
    /// remains.
    /// </summary>
    public static void OpenDailyCatch(this GameSession game)
    {
        var gifts = DailyGiftManager.Instance;
        if (!gifts.HasCreatedIGN)
        {
            throw new PlaytestException("no daily catch is offered: " + (
                !gifts.IsGiftAvailable ? "today's has been taken, or the clock is not trusted"
                : TournamentManager.Instance.IsInsideTournament ? "a tournament is running"
                : "the first quest is still to be done"));
        }

        game.OpenNotification(InnerGameNotify.IN_GAME_NOTIFY.DailyGift);
    }

    /// <summary>Takes today's catch by pointer, and closes its dialog.</summary>
    public static void PullDailyCatch(this GameSession game)
    {
        // Opening comes first, as it fails with a reason where the tap on the bobber would only
        // find nothing to press.
        game.OpenDailyCatch();
        game.Play("tap @pullBobber \n wait 0.5 \n tap @close \n wait 0.5");
    }

    [State("dailyStreak")]
    static object Streak() => DailyGiftManager.Instance.CurrentDayStreak;

    /// <summary>The sector whose label the wheel shows under its pointer.</summary>
    [State("wheelUnderPointer")]
    static object? UnderPointer() => WheelFace.InstanceOrNull is { } face
        ? Array.IndexOf(face.multiplierLabels, face.multiplierLabels.MaxBy(label => label.Node.WorldPosition.Y))
        : null;

    [Step("pull-daily-catch")]
    static void Pull(GameSession game, string[] words) => game.PullDailyCatch();

    [Album("daily")]
    static void Album(Gallery gallery)
    {
        // A fixed start, so that the days which the album skips later fall on known dates.
        var game = gallery.NewGame(new DateTime(2026, 9, 8, 12, 30, 0));
        // No catch is offered until the first quest is done.
        game.ClaimQuest();
        game.Play("tap @mealIcon \n wait 1");
        gallery.Save("meal");
        game.Play("tap @close \n wait 1 \n tap @dailyCatchIcon \n wait 1.5");
        gallery.Save("catch");
        game.Play("tap @bigReward2 \n wait 1");
        gallery.Save("catch-info");
        game.Play("tap @hideInfo \n wait 0.5 \n tap @pullBobber \n tap @close");

        DailyGiftManager.Instance.SetStreak(13);
        // Two days are 172800 s: from midday on the 8th to midday on the 10th, so the whole of the
        // 9th passes without a catch and the streak of 13 breaks.
        game.Play($"away {2 * Day} \n wait 1 \n tap @dailyCatchIcon \n wait 2.5");
        gallery.Save("catch-broken");
        // The short wait pictures the splash in motion; the 3 s after it let the rewards settle.
        game.Play("tap @continueStreak \n watch-ad \n wait 2 \n tap @pullBobber \n wait 0.25");
        gallery.Save("catch-splash");
        game.Wait(3);
        gallery.Save("catch-rewards");
    }

    [Album("wheel")]
    static void WheelAlbum(Gallery gallery)
    {
        var game = gallery.NewGame();
        game.Play("level jackpot 24 \n give gems 50 \n open-shop \n scroll-shop wheelSection");
        gallery.Save("ready");
        game.Play("tap @spinWheel \n wait 2.4");
        gallery.Save("won");
        game.Play("wait 60 \n scroll-shop freeChest \n tap @collectFreeChest \n wait 1.5");
        gallery.Save("free-chest-emptied");
        game.Play("scroll-shop buyRushTime \n tap @buyRushTime \n wait 0.9");
        gallery.Save("rush-time");
        game.Play("wait 4 \n tap @shopBack \n wait 1");
        // Spun directly, with the angles of a chosen sector, so that the spin ends on the bonus
        // that the next pictures need and not on a random one.
        WheelBehaviour.Instance.SpinTheWheel(Content.Settings<WheelRewardAndChances>().AnglePairOf(3));
        game.Wait(3);
        gallery.Save("bonus-icon");
        game.Play("tap @wheelBonusIcon \n wait 1");
        gallery.Save("bonus");

        // The plainer dialog that the content may name for the bonus instead.
        var notifications = InnerGameNotifyManager.Instance;
        game.Play("tap @close \n wait 1");
        // Single fails unless exactly one bonus is active. The old one is removed before the plain
        // one is created, so that the icon tapped next can only be the new one's.
        notifications.Remove(notifications.ActiveNotifications.OfType<INotifyFishValueBonus>().Single());
        notifications.Create(new INotifyFishValueBonus(), WheelBonusLayout.RandomRewardItem());
        game.Play("wait 1.5 \n tap @wheelBonusIcon \n wait 1");
        gallery.Save("bonus-plain");
    }
}
