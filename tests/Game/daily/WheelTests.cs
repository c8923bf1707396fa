/*
 * Checks the prize wheel from its odds to its payment, its pointer and the dialogs of the bonus it
 * gives. The constructor opens the shop at the wheel, and tests then either tap the button, which
 * uses the free spin or a video, or call SpinTheWheel with a chosen sector to get a known prize.
 * Two skills carry the results: the jackpot skill's level is the pot of gems, and the fish value
 * skill's level is the multiplier, which rests at 1.
 */
namespace Tidewhisker.Tests;

public sealed class WheelTests : IDisposable
{
    readonly GameSession game = new();

    public WheelTests()
    {
        game.SkipTutorial();
        game.OpenShop();
        game.ScrollShopTo("wheelSection");
    }

    static WheelBehaviour Wheel => WheelBehaviour.Instance;
    static WheelRewardAndChances Odds => Content.Settings<WheelRewardAndChances>();
    static Skill Bonus => SkillManager.Instance.FishValueBonusSkill;
    static Skill Jackpot => SkillManager.Instance.JackpotSkill;
    static int Gems => (int)ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);
    /// <summary>
    /// Each spin puts this many gems into the pot, one for each row with a gem.
    /// </summary>
    static int GemsOnWheel => Odds.RewardChances.Count(row => row.HasGem);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_draws_follow_the_rows_and_the_crown_tree_tilts_them()
    {
        AssertOdds(jackpotBonus: 0);
        SkillRaising<Skills.WheelJackpotChanceBonus>().LevelTo(3);
        AssertOdds(ValueModifier.TotalOf<Skills.WheelJackpotChanceBonus>());

        static void AssertOdds(float jackpotBonus)
        {
            // With this many draws the standard deviation of a share is at most 0.0025, so the
            // tolerance of 0.007 leaves room for chance. The bonus is a percentage on jackpot rows
            // only: 50 would turn a chance of 2 into 3 before the weights are divided by their
            // sum.
            const int draws = 40000;
            var weights = Odds.RewardChances.Select(row => row.Chance * (row.IsJackpot ? 1 + jackpotBonus / 100 : 1));
            foreach (var (sector, count) in Enumerable.Range(0, draws).CountBy(_ => Odds.GetRandomAnglePair().Sector))
                Assert.Equal(weights.ElementAt(sector) / weights.Sum(), (double)count / draws, 0.007);
        }
    }

    [Fact]
    public void Spins_pay_the_label_under_the_pointer_and_fill_the_jackpot_until_it_is_won()
    {
        var (gems, hasWon) = (Gems, false);
        // Runs at least six spins and goes on until a filled pot has been won; the limit of 150
        // makes endless bad luck fail instead of hang.
        for (var spins = 1; !hasWon || spins <= 6; spins++)
        {
            Assert.True(spins < 150);
            var (pot, bonus) = (Jackpot.CurrentLevel, Bonus.CurrentLevel);
            game.Play(Wheel.HasFreeSpin ? "tap @spinWheel" : "tap @spinWheel \n watch-ad");
            game.Wait(4);

            // The pointer stands at the top, so the label highest in the world is the one it
            // shows.
            var top = WheelFace.Instance.Node.FindAll<Label>().MaxBy(label => label.Node.WorldPosition.Y)!.Text;
            // A win empties the old pot but leaves this spin's own gems in it. Otherwise the
            // label's first character is the multiplier, which counts only if it beats the bonus
            // already held.
            if (top == "大奖")
                Assert.Equal(GemsOnWheel, Jackpot.CurrentLevel);
            else
                Assert.Equal(Math.Max(bonus, top[0] - '0'), Bonus.CurrentLevel);
            hasWon |= top == "大奖" && pot > 0;
            // Gems only move from the pot to the purse, so their sum grows evenly: with 3 gems on
            // the wheel, four spins make 12 whether or not the jackpot came.
            Assert.Equal(spins * GemsOnWheel, Gems - gems + Jackpot.CurrentLevel);
            Assert.Contains($"奖池:\n<sprite name=gem>{Jackpot.CurrentLevel}", Screen.Labels.Select(label => label.Text));
            Assert.Equal(spins, Content.Settings<QuestCounters>().WheelSpinCounterSkill.CurrentLevel);
            // Ending the bonus lets the next label show in the level again instead of being hidden
            // by a higher one.
            Bonus.ExpireNow();
            game.Wait(1.5);
        }
    }

    [Fact]
    public void The_pointer_flutters_while_the_wheel_turns_and_stands_upright_once_it_stops()
    {
        var pointer = WheelFace.Instance.hinge.Node;
        Wheel.SpinTheWheel(Odds.AnglePairOf(3));
        var tilts = new HashSet<float>();
        // Stepping frame by frame catches the tilts in between; the set keeps distinct angles, so
        // a pointer that stood still would give just one.
        while (Wheel.IsSpinning)
        {
            game.Step();
            tilts.Add(pointer.Angle);
        }
        game.Wait(0.5);

        Assert.True(tilts.Count > 20);
        Assert.All(tilts, tilt => Assert.InRange(tilt, -60, 0));
        Assert.Equal(0, pointer.Angle, 0.01);
    }

    [Fact]
    public void A_request_during_a_spin_keeps_the_free_spin()
    {
        Wheel.SpinTheWheel(Odds.AnglePairOf(0));
        Wheel.WatchAdAndSpinWheel(ADS_Placement.SpinWheelDialog);
        Assert.True(Wheel.HasFreeSpin);
    }

    [Fact]
    public void A_cancelled_video_spins_nothing_and_frees_the_button()
    {
        // The first tap uses up the free spin, so the second one has to ask for a video.
        game.Play("tap @spinWheel \n wait 4 \n tap @spinWheel \n cancel-ad");
        Assert.False(Wheel.IsSpinning);
        game.WaitUntil(() => Screen.Offers("spinWheel"), 10);
    }

    [Theory]
    [InlineData("wait 1 \n restart 0")]
    [InlineData("wait 1 \n crash 0")]
    [InlineData("wait 2.2 \n crash 0")]
    [InlineData("tap @shopBack")]
    public void An_interrupted_spin_pays_once(string interruption)
    {
        var gems = Gems;
        game.Play($"level jackpot 12 \n tap @spinWheel \n {interruption} \n wait 4 \n restart 0 \n wait 4");
        // The sum holds for any prize: the 12 gems and this spin's own are either still in the pot
        // or paid out. A second payment would raise it.
        Assert.Equal(12 + GemsOnWheel, Gems - gems + Jackpot.CurrentLevel);
        Assert.False(Wheel.HasFreeSpin);
    }

    [Fact]
    public void The_bonus_is_not_lowered_survives_a_restart_and_ends_with_its_icon()
    {
        SkillRaising<Skills.WheelHighestMultiplierBonus>().LevelTo(1);
        game.Play("expect 5倍");
        // The raised skill turns the row of 4 into 5, and the 3 spun after it must not bring that
        // down.
        foreach (var multiplier in (int[])[2, 4, 3])
        {
            var sector = Odds.RewardChances.ToList().FindIndex(row => row.RewardFishValueIncrease == multiplier);
            Wheel.SpinTheWheel(Odds.AnglePairOf(sector));
            game.Wait(3);
        }
        game.Play("restart 60 \n wait 1.5 \n expect x5 \n tap @wheelBonusIcon \n wait 1 \n expect 5x");
        Assert.Single(InnerGameNotifyManager.Instance.ActiveNotifications.OfType<INotifyFishValueBonus>());

        game.Play($"tap @close \n restart {Bonus.Duration} \n wait 1.5");
        Assert.Equal(1, Bonus.CurrentLevel);
        Assert.False(Screen.CanPress("@wheelBonusIcon"));
    }

    [Fact]
    public void A_bonus_that_ran_out_during_a_tournament_does_not_come_back_with_the_saved_levels()
    {
        Wheel.SpinTheWheel(Odds.AnglePairOf(0));
        game.Wait(3);
        TournamentManager.Instance.IsInsideTournament = true;
        game.Clock.Advance(TimeSpan.FromSeconds(Bonus.Duration));
        game.Wait(1.5);
        // The bonus ends while the tournament is on, and the saved levels are then loaded over it.
        // Its level must still be 1 afterwards, not the one saved while it ran.
        SkillManager.Instance.LoadSavedSkillLevels();
        TournamentManager.Instance.IsInsideTournament = false;
        game.Wait(1.5);
        Assert.Equal(1, Bonus.CurrentLevel);
    }

    [Fact]
    public void The_bonus_dialog_leads_to_another_spin()
    {
        Wheel.SpinTheWheel(Odds.AnglePairOf(0));
        game.Play("tap @shopBack \n wait 3 \n tap @wheelBonusIcon \n wait 1 \n tap @spinAgain \n wait 1");
        Assert.True(Wheel.IsSpinning);
        Assert.True(WheelFace.Instance.IsRunning);
    }

    [Fact]
    public void The_plainer_bonus_dialog_shows_its_buttons_while_open_and_keeps_the_bonus_when_it_leads_on()
    {
        Wheel.SpinTheWheel(Odds.AnglePairOf(0));
        game.Play("tap @shopBack \n wait 3");
        var notifications = InnerGameNotifyManager.Instance;
        // The notification made by the spin is replaced with one of a chosen layout, so that the
        // buttons of this dialog can be tested.
        notifications.Remove(notifications.ActiveNotifications.OfType<INotifyFishValueBonus>().Single());
        var bonus = notifications.Create(new INotifyFishValueBonus(), WheelBonusLayout.RandomRewardItem());
        game.Play("wait 1.5 \n tap @wheelBonusIcon \n wait 1 \n expect 收入加成 \n tap @gotIt \n wait 1");
        Assert.False(Screen.CanPress("@goToWheel"));

        game.Play("tap @wheelBonusIcon \n wait 1 \n tap @goToWheel \n wait 1");
        Assert.Equal(ScreenManager.Screen.Shop, ScreenManager.Instance.CurrentScreen);
        Assert.Same(bonus, notifications.ActiveNotifications.OfType<INotifyFishValueBonus>().Single());
        Assert.True(bonus.IsReady);
    }

    /// <summary>
    /// Finds a skill by the kind of value it changes, so the tests need no skill ids; First throws
    /// if the tree has none.
    /// </summary>
    static Skill SkillRaising<T>() => SkillManager.Instance.SkillTreeSkills
        .First(skill => skill.SkillBehaviours.Any(behaviour => behaviour.ChangeValue is T));
}
