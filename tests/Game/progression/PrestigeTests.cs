/*
 * Checks the prestige, which moves the fishing experience earned by the catch into the bank and
 * starts the run over, while the crown skills stay. Scripts set skill levels directly to prepare a
 * session, and the prestige is then started from the map, from its dialog or by calling
 * Holder.Prestige. Two helpers at the end start over by the map and measure what is earned
 * afterwards. Holder and Cash read live state, so the collectable amount must be captured before
 * it is banked.
 */
using static Tidewhisker.Game.FishBehaviour;

namespace Tidewhisker.Tests;

public class PrestigeTests
{
    const string EveryBoostAndPowerUp = """
        activate boost-gold-fishing
        activate power-up-heart-fishing
        activate power-up-auto-fish
        activate power-up-shoal
        """;

    static FishingExperienceHolder Holder => FishingExperienceHolder.Instance;
    static BigInteger Cash => ResourceManager.Instance.GetResourceAmount(ResourceType.Cash);

    /// <summary>
    /// With the first boat and an empty bank, 111 fish are still worth 0 and 112 are worth 1, so
    /// the first two rows hold the exact threshold.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 111, 0)]
    [InlineData(1, 0, 112, 1)]
    [InlineData(4, 10000, 1010, 22)]
    public void A_fish_is_worth_more_with_the_boat_and_the_banked_total(int tier, long banked, int fish, long expected)
    {
        using var game = new GameSession();
        SkillManager.Instance.TierSkill.SetCurrentLevel(tier, LevelChange.LevelUpFree);
        SkillManager.Instance.PrestigeSkill.SetCurrentLevelAsLong(banked, LevelChange.LevelUpFree);
        Content.Get<Skill>("total-collected-fishes").SetCurrentLevel(fish, LevelChange.LevelUpFree);

        Assert.Equal(expected, Holder.TotalFishingExp);
    }

    /// <summary>
    /// The gain is a percentage of the banked total, with 100 as the smallest divisor: 1200 * 100 /
    /// 5000 = 24 and 150 * 100 / 3000 = 5, but 150 against 40 is divided by 100 and gives 150.
    /// </summary>
    [Theory]
    [InlineData(1200, 5000, 24)]
    [InlineData(150, 40, 150)]
    [InlineData(150, 3000, 5)]
    public void The_improvement_is_measured_against_at_least_a_hundred(long collected, long banked, long percent) =>
        Assert.Equal(percent, FishingExperienceHolder.Improvement(collected, banked));

    [Fact]
    public void With_nothing_to_collect_neither_way_starts_over()
    {
        using var game = new GameSession();
        // The boat is raised to 3 so that a prestige would be visible as a fall to 1.
        game.Play("skip-tutorial \n level boat-tier 3 \n tap @mapButton \n wait 1 \n tap @claimExperience");
        game.Play("expect 钓鱼经验不足！ \n tap @prestigeInfo \n wait 1 \n tap @collectExperience \n wait 3");

        Assert.Equal(3, SkillManager.Instance.TierSkill.CurrentLevel);
    }

    [Theory]
    [InlineData("claimExperience")]
    [InlineData("prestigeInfo")]
    public void A_prestige_banks_once_starts_over_and_survives_a_crash(string way)
    {
        using var game = new GameSession();
        game.Play($"""
            skip-tutorial
            level boat-tier 3
            level deep-water 2
            level bait 5
            level crown-seal 2
            level total-collected-fishes 5050
            level total-bonus-exp 7
            level daily-catch-fishing-exp 30
            give cash 1000000
            tap @mapButton
            wait 1
            tap @{way}
            wait 1
            """);
        var collectable = Holder.TotalFishingExp;
        // 5050 fish are worth 55 on the third boat; the bonus and the daily catch add their 7 and
        // 30 unscaled.
        Assert.Equal(55 + 7 + 30, collectable);

        // On the map the confirming button has the same name as the one that opened the drawer,
        // while the dialog has its own. The place is found once and tapped twice, which tries a
        // second claim after the first has begun.
        var confirm = Screen.Locate(way == "prestigeInfo" ? "@collectExperience" : "@claimExperience");
        game.Tap(confirm);
        game.Tap(confirm);
        game.Wait(2.6);
        Assert.Equal(1, SkillManager.Instance.TierSkill.CurrentLevel);
        game.Crash();

        var skills = SkillManager.Instance;
        Assert.Equal((collectable, 0), (Holder.Banked, Holder.TotalFishingExp));
        Assert.Equal((1, 0), (skills.TierSkill.CurrentLevel, skills.DeepWaterSkill.CurrentLevel));
        Assert.Equal((0, 2), (Content.Get<Skill>("bait").CurrentLevel, Content.Get<Skill>("crown-seal").CurrentLevel));
        Assert.True(ResourceManager.Instance.GetResourceAmount(ResourceType.Cash) < 1000);
    }

    [Fact]
    public void The_game_closing_while_the_experience_flies_to_the_bank_banks_it_without_a_fault()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n level boat-tier 3 \n level total-collected-fishes 5050 \n open-prestige");
        var collectable = Holder.TotalFishingExp;

        game.Tap("@collectExperience");
        // No time passes between the tap and the restart, so the banking can't depend on the
        // animation reaching its end.
        game.Restart();

        Assert.Equal(collectable, Holder.Banked);
    }

    [Fact]
    public void After_a_prestige_nothing_that_ran_pays_what_the_old_water_paid()
    {
        BigInteger goldStartedAfter;
        // The first session is closed before the second opens because both work through the same
        // static instances.
        using (var fresh = new GameSession())
            goldStartedAfter = FirstMinuteAfterPrestige(fresh, "", "activate boost-gold-fishing");

        using var game = new GameSession();
        var everythingRunning = FirstMinuteAfterPrestige(game, EveryBoostAndPowerUp, "");

        // The bought goldfish go on in the first water; the heart fish and the robot went with their upgrades.
        Assert.InRange(everythingRunning, goldStartedAfter / 2, goldStartedAfter * 2);
    }

    [Fact]
    public void A_prestige_stops_the_power_ups_that_it_takes_back_and_keeps_the_bought_goldfish()
    {
        using var game = new GameSession();
        game.Play($"late-game \n level total-bonus-exp 10 \n {EveryBoostAndPowerUp} \n wait 1");
        StartOverByTheMap(game);
        game.Wait(3);

        Assert.False(game.Stage.World.Find("autoCatchers")!.Active);
        // Special0 is the bought goldfish and must swim on; Special11 is the heart fish, whose
        // power-up is taken back. The kinds found are printed on failure.
        var kinds = FishPlay.Swimming.Select(fish => fish.FishInfo.FishType).ToHashSet();
        Assert.True(kinds.Contains(FishType.Special0) && !kinds.Contains(FishType.Special11), string.Join(' ', kinds));
    }

    [Fact]
    public void The_power_up_buttons_leave_with_their_upgrades_and_come_back_with_them()
    {
        using var game = new GameSession();
        game.Play("late-game \n level total-bonus-exp 10 \n expect 鱼群 \n expect 自动 \n expect 爱心");
        StartOverByTheMap(game);
        game.Play("expect-no 鱼群 \n expect-no 自动 \n expect-no 爱心");

        game.Play("level power-up-shoal 1 \n expect 鱼群 \n tap @power-up-shoal \n wait 1");
        Assert.True(Content.Get<Skill>("power-up-shoal").IsOnCooldown);
    }

    [Fact]
    public void A_shoal_still_pouring_out_stops_at_a_prestige()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n level deep-water 5 \n level total-bonus-exp 3");
        ShoalSpawnerUtil.Instance.SpawnShoal(300);
        game.Wait(0.5);

        Holder.Prestige();
        game.Wait(1);
        // DW0 is left out because it belongs in the first water. The range relies on the deeper
        // kinds standing between DW0 and DW19 in the enum.
        Assert.DoesNotContain(FishPlay.Swimming, fish => fish.FishInfo.FishType is > FishType.DW0 and <= FishType.DW19);
    }

    [Fact]
    public void The_drawer_promises_what_the_claim_adds()
    {
        using var game = new GameSession();
        game.SkipTutorial();

        // No new kind of fish brings a star in the middle.
        foreach (var kind in Content.All<FishAttributes>())
            FishBook.Instance.TryAddToBook(kind, 1);
        game.Play("""
            level collect-stars 20
            level total-bonus-exp 12
            tap @mapButton
            wait 1
            tap @claimExperience
            wait 1
            """);

        // Twelve points times twenty stars, and a touch of 10 that grows by 12.
        game.Play("expect 永久提高 240% 的收入加成 \n expect 伤害提高 120%");
        game.Play("tap @claimExperience \n wait 2.6 \n tap @mapButton \n wait 1 \n expect 240%");
    }

    [Fact]
    public void The_prestige_dialog_keeps_up_with_the_catch_and_the_stars()
    {
        using var game = new GameSession();
        game.Play("""
            skip-tutorial
            level collect-stars 20
            level total-bonus-exp 5
            open-prestige
            level total-bonus-exp 7
            """);
        var dialog = DialogInteractionHandler.Instance.GetDialog<PrestiegeDialog>()!;
        Assert.Equal("7", dialog.fishingExperienceToCollectLabel.Text);

        // The extra star arrives after the collect, while the dialog is still open, and the labels
        // must take it in: 7 points times 21 stars is 147.
        game.Play("tap @collectExperience \n wait 1.5 \n level collect-stars 21");
        Assert.Equal(("7", "21", $"{7 * 21}"), (dialog.currentFishingExperienceLabel.Text,
            dialog.currentStarsLabel.Text, dialog.currentEarningBonusLabel.Text));
    }

    // Plays the late game for a minute, starts over by the map's claim and counts what the first minute after earns.
    static BigInteger FirstMinuteAfterPrestige(GameSession game, string before, string after)
    {
        // The upgrades in before start a second ahead of the prestige, those in after follow it,
        // and cash is counted only from then on.
        game.Play($"late-game \n wait 60 \n {before} \n wait 1");
        StartOverByTheMap(game);
        game.Play(after);
        var start = Cash;
        game.Wait(60);
        return Cash - start;
    }

    static void StartOverByTheMap(GameSession game)
    {
        // The first claim tap opens the drawer and the second confirms it. The bank has to grow,
        // so a caller must have experience to collect.
        var banked = Holder.Banked;
        game.Play("tap @mapButton \n wait 1 \n tap @claimExperience \n wait 1 \n tap @claimExperience \n wait 2.6");
        Assert.True(Holder.Banked > banked && ScreenManager.Instance.CurrentScreen == ScreenManager.Screen.Main);
    }
}
