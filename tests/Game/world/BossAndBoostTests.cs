/*
 * Checks when bosses come and go, what they do to the speed of time, and what the goldfish, heart
 * and boss boosts change. The tests share the game held by a StillWater, made anew for each test
 * and disposed after it. Skill totals are set directly or items handed out, and the outcome is
 * read from CameraMovement.bossTime, Time.Scale, the fish pools and the cash that water.Earned
 * measures around an action.
 */
using static Tidewhisker.Game.FishBehaviour;
using static Tidewhisker.Playtest.FishPlay;

namespace Tidewhisker.Tests;

public sealed class BossAndBoostTests : IDisposable
{
    readonly StillWater water = new();

    GameSession Game => water.Game;

    public void Dispose() => water.Dispose();

    [Fact]
    public void The_boss_comes_once_at_the_next_waters_price_and_is_landed_in_slow_motion()
    {
        // Leaves the player one coin short of the next water. With a price of 100 and 10 in hand
        // this gives 89, making 99, and the single coin after it reaches 100 and brings the boss.
        Give(SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp - StillWater.Cash - 1);
        Assert.False(CameraMovement.bossTime);
        Give(1);
        Assert.True(CameraMovement.bossTime);

        Assert.Equal(StillWater.PlainValueOf(FishType.DW0Boss), water.Earned(Game.FightBoss));
        Game.Wait(1);
        Assert.InRange(Time.Scale, 0.05f, 0.6f);
        Game.WaitUntil(() => Time.Scale == 1, 10);

        // Cash still covers the price after the restart, but this water's boss has already come
        // and does not come again.
        Game.Restart();
        Game.SkipTutorial();
        Give(1);
        Assert.False(CameraMovement.bossTime);

        // Buying the next water clears the way for its own boss, who comes when the following
        // price is reached.
        SkillManager.Instance.DeepWaterSkill.TryLevelUp();
        Give(SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp);
        Assert.Equal(FishType.DW1Boss, Game.WaitForBoss().FishInfo.FishType);
    }

    [Fact]
    public void A_boss_left_alone_stays_a_while_and_takes_the_storm_with_it()
    {
        BossFishSpawner.Instance.Spawn();
        // The boss is still there after 20 seconds and must be gone within 30 more, without having
        // been paid for.
        Game.Wait(20);
        Assert.True(CameraMovement.bossTime);
        Game.WaitUntil(() => !CameraMovement.bossTime, 30);
        Assert.Empty(water.Collected);
    }

    [Fact]
    public void Clearing_the_water_in_the_middle_of_a_boss_leap_ends_the_slow_motion()
    {
        BossFishSpawner.Instance.Spawn();
        Game.FightBoss();
        Game.Wait(0.5);
        // Setting the prestige level clears the water while the leap has time slowed; nothing
        // would be left to land and restore the speed.
        SkillManager.Instance.PrestigeSkill.SetCurrentLevel(0, LevelChange.Initialization);
        Game.Step();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Bought_goldfish_are_worth_many_of_the_waters_own_until_the_boost_ends()
    {
        SkillManager.Instance.DeepWaterSkill.SetCurrentLevel(2, LevelChange.Initialization);
        // The fraction is dropped: 2.7 adds 2 to the goldfish's base value, and the sum is
        // multiplied by the value of a fish from the current water.
        SetTotal<Skills.GoldFishBonus>(2.7f);
        var pools = FishPoolManager.Instance;

        ResourceManager.StoreManager.GiveItem(GoldFishingHandler.ItemId, 1);

        var gold = pools.GetFishAtDW(0);
        Assert.Equal(FishType.Special0, gold.FishInfo.FishType);
        Assert.Equal((gold.FishInfo.BaseValue + 2) * StillWater.PlainValueOf(FishType.DW2), gold.GetValue(false));
        // The item is used up as soon as it is given, so none remains in the balance.
        Assert.Equal(0, ResourceManager.StoreManager.GetItemBalance(GoldFishingHandler.ItemId));

        // A few seconds beyond the duration, so that the ordinary fish and the water's colour are
        // back.
        Game.Wait(StillWater.Settings.GoldFishingSkill.Duration + 4);
        Assert.Equal(FishType.DW0, pools.GetFishAtDW(0).FishInfo.FishType);
        Assert.Equal(EventManager.WaterColor.ToString(), Camera.Main.Background.ToString());
    }

    [Fact]
    public void Heart_fish_add_their_percentage()
    {
        SetTotal<Skills.HeartFishValueMultiplier>(150.9f);
        Game.Play($"activate {StillWater.Settings.HeartFishingSkill}");
        var heart = FishPoolManager.Instance.GetFishAtDW(0);
        Assert.Equal(FishType.Special11, heart.FishInfo.FishType);
        // A bonus of 150.9 counts as 150 percent, so a heart fish is worth 250 percent, or 5/2.
        // Multiplying before dividing keeps the half of an odd base value until the end.
        Assert.Equal(heart.FishInfo.BaseValue * 5 / 2 * StillWater.PlainValueOf(FishType.DW0), heart.GetValue(false));
    }

    [Fact]
    public void The_boss_boost_is_blocked_whenever_its_cooldown_runs()
    {
        var skill = StillWater.Settings.SpawnBossSkill;
        var blocker = Game.Stage.Overlay.Add(BoostLayout.Blocker(skill, 300, 100)).Find("buyBlocker")!;
        Assert.True(blocker.Active);

        Game.Away(skill.Cooldown / 2);
        // The full cooldown is still on show after an absence of half of it.
        Assert.True(Screen.Shows($"{skill.Cooldown}"));
        Game.Wait(skill.Cooldown + 1);
        Assert.False(blocker.Active);

        ResourceManager.StoreManager.GiveItem(BoostSpawnBossHandler.ItemId, 1);
        // The bought boss starts the cooldown too, so the blocker returns.
        Game.WaitForBoss();
        Assert.True(blocker.Active);
    }

    static void Give(BigInteger cash) => ResourceManager.Instance.GiveResource(ResourceType.Cash, cash);
}
