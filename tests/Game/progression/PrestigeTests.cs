namespace Tidewhisker.Tests;

public class PrestigeTests
{
    static FishingExperienceHolder Holder => FishingExperienceHolder.Instance;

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
        Assert.Equal(55 + 7 + 30, collectable);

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
        game.Play("""
            skip-tutorial
            level boat-tier 3
            level total-collected-fishes 5050
            tap @mapButton
            wait 1
            tap @prestigeInfo
            wait 1
            """);
        var collectable = Holder.TotalFishingExp;

        game.Tap("@collectExperience");
        game.Restart();

        Assert.Equal(collectable, Holder.Banked);
    }
}
