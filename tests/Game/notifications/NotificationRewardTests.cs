/*
 * Tests what notifications pay when their dialogs are collected, closed, reopened or cancelled,
 * and above all that they pay just once. Most tests open a new notification, tap through its
 * dialog by script, repeat a step that could pay again, and then compare the balance. The dialog
 * is taken from the end of ActiveDialogs while it is open, so that it can still be called after it
 * has closed. The last two tests cover when crab cages appear and what they are worth.
 */
using static Tidewhisker.Game.InnerGameNotify;

namespace Tidewhisker.Tests;

public class NotificationRewardTests
{
    // Far more than the rod can catch meanwhile, so that dividing by it counts the payments.
    static readonly BigInteger fortune = BigInteger.Pow(10, 12);

    /// <summary>
    /// Whole payments of the fortune, as the division drops the small change: a balance of
    /// 1,000,000,005,000 counts as 1.
    /// </summary>
    static int Fortunes => (int)(ResourceManager.Instance.GetResourceAmount(ResourceType.Cash) / fortune);
    static int Gems => (int)ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);

    [Fact]
    public void A_cage_pays_once_however_often_it_is_closed_and_a_crash_does_not_bring_it_back()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        game.OpenNew(new INotifyCrab { CashAmount = fortune, Content = CageContent.Small });
        // Saves while the cage is still unpaid. After the crash the cage would therefore return,
        // and the cash would be missing, unless collecting it wrote a save of its own.
        game.Stage.SaveNow();
        var dialog = DialogInteractionHandler.Instance.ActiveDialogs[^1];
        game.Tap("@collectCage");
        dialog.Close(false);
        dialog.Open();
        dialog.Close(false);
        Assert.Equal(1, Fortunes);

        game.Crash();
        Assert.Equal(1, Fortunes);
        Assert.False(InnerGameNotifyManager.Instance.IsAnyIGNActiveOfType<INotifyCrab>());
    }

    [Fact]
    public void A_video_multiplies_a_package_and_the_shade_collects_it()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        game.OpenNew(new INotifyPackage { CashAmount = fortune });
        game.Play("tap @adButton \n watch-ad \n wait 2 \n tap 20 1900");

        // The package is worth one fortune, so the number of fortunes in the purse is the
        // multiplier itself. The last tap of the script lands outside the dialog, on the shade.
        Assert.Equal(ValueModifier.WholeTotalOf<Skills.PackageAdMultiplier>(), Fortunes);
    }

    [Fact]
    public void A_gem_chest_stays_unlocked_in_its_icon_and_pays_with_the_extra_gems()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        // The tuple is evaluated from left to right, so the gems are read before the chest is
        // opened.
        var (before, chest) = (Gems, game.OpenNew(new INotifyGemChest()));
        game.Play("tap 解锁 \n watch-ad \n wait 1 \n tap 20 1900 \n wait 1");
        game.OpenNotification(IN_GAME_NOTIFY.GemChest);
        game.Play("tap 额外+3 \n watch-ad \n wait 1");
        var dialog = (INotifyGemChestDialog)DialogInteractionHandler.Instance.ActiveDialogs[^1];
        game.Tap("收集");
        // Presses unlock once more on a chest already collected. The total below allows for its
        // gems and the three extra ones a single time, so this call must add nothing.
        dialog.UnlockClicked();
        game.Play("wait 2 \n restart 1");

        Assert.Equal(before + chest.GemAmount + 3, Gems);
        Assert.False(InnerGameNotifyManager.Instance.IsAnyIGNActiveOfType<INotifyGemChest>());
    }

    [Fact]
    public void The_cross_throws_a_gem_chest_away_after_a_cancelled_video()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        var before = Gems;
        game.OpenNew(new INotifyGemChest());
        game.Play("tap 解锁 \n cancel-ad \n wait 1 \n tap @close \n wait 2");

        Assert.False(InnerGameNotifyManager.Instance.IsAnyIGNActiveOfType<INotifyGemChest>());
        Assert.Equal(before, Gems);
    }

    [Fact]
    public void A_review_needs_a_star_before_it_pays()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        var before = Gems;
        game.OpenNew(new INotifyReview());
        var dialog = (INotifyReviewDialog)DialogInteractionHandler.Instance.ActiveDialogs[^1];
        // Taps where the button is while no star is chosen yet, which must neither pay nor close
        // the dialog, since the script goes on to use it.
        game.Tap(game.Stage.Canvas.Find("doReview")!.WorldPosition);
        game.Play("wait 1 \n tap @star1 \n tap @doReview");
        // A second call after the review was sent; a gain of exactly five shows that it did not
        // pay again.
        dialog.DoReview();
        game.Wait(2);

        Assert.Equal(before + 5, Gems);
    }

    [Fact]
    public void Crab_cages_come_only_with_the_cat_for_it_and_one_at_a_time()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n wait 190");
        Assert.Empty(InnerGameNotifyManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.Crab));

        // Waits much longer than the cages need while the first is left uncollected, so a second
        // one would have had time to come.
        game.Play("level crew-crabber 1 \n wait 370");
        Assert.Single(InnerGameNotifyManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.Crab));

        game.Play("tap @crabIcon \n wait 1 \n tap @collectCage");
        Assert.Empty(InnerGameNotifyManager.Instance.GetActiveNotifications(IN_GAME_NOTIFY.Crab));
    }

    [Fact]
    public void Cages_are_worth_more_the_fuller_they_are_up_to_the_tournament_cap()
    {
        using var game = new GameSession();
        // Worked out before the skills change below, so it fits only the first draw. Dividing a
        // cage's cash by it gives the multiple that its content is worth.
        var unit = Cargo.UnitValue * ValueModifier.WholeTotalOf<Skills.CrabValue>();
        Assert.Equal([0, 1, 2, 8, 12, 27, 36], Draw().Select(cash => (int)(cash / unit)).Distinct().Order());

        SkillManager.Instance.PrestigeSkill.SetCurrentLevelAsLong(long.MaxValue, LevelChange.Initialization);
        SkillManager.Instance.CollectStarsSkill.SetCurrentLevel(1, LevelChange.Initialization);
        TournamentManager.Instance.IsInsideTournament = true;
        // The prestige level is set so high that an uncapped cage would far exceed this amount.
        // The largest draw equals it, so no cage goes above the cap.
        Assert.Equal(500_000_000, Draw().Max());

        // Lazy, so each call fills new cages under the skills and tournament state of that moment.
        // There are two hundred because the first check needs each of the seven multiples to turn
        // up at least once.
        static IEnumerable<BigInteger> Draw() => Enumerable.Range(0, 200).Select(_ =>
        {
            var cage = new INotifyCrab();
            cage.RanomizeContentInCage();
            return cage.CashAmount;
        });
    }
}
