/*
 * Checks what a skill costs, how it follows another skill, and how an active skill cools down. The
 * price tests work on skills built by hand, while the cooldown test takes a power-up from the
 * running game and moves the clock. Events are collected in lists, so the order and number of
 * announcements are checked along with the values.
 */
namespace Tidewhisker.Tests;

public class SkillTests
{
    /// <summary>
    /// The price is initial + perLevel × level^exponent, less the discount: 100 + 10 × 3² = 190.
    /// Level 0 with exponent 0 still adds one step, as 0⁰ counts as 1, giving 110. A negative level
    /// costs 0, and 7 less 25% is 5.25, paid as 5.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 2, 0, 0, 100)]
    [InlineData(100, 10, 2, 3, 0, 190)]
    [InlineData(100, 10, 2, -1, 0, 0)]
    [InlineData(100, 10, 0, 0, 0, 110)]
    [InlineData(7, 0, 1, 0, 25, 5)]
    public void Prices_follow_the_formula(int initial, int perLevel, int exponent, int level, float off, int price)
    {
        var skill = new Skill
        {
            Info = new()
            {
                InitialUpgradeCost = initial,
                CostPerLevel = perLevel,
                ExponentialLevelCostModifier = exponent,
            },
        };
        skill.SetCostReduction(off);

        Assert.Equal(price, skill.GetCostForLevelUp(level));
    }

    [Fact]
    public void A_price_list_ends_on_its_last_price_and_the_next_price_keeps_up_with_level_and_discount()
    {
        using var game = new GameSession();
        var skill = new Skill { Info = new() { CostPerLevels = [10, 20, 30] } };
        List<BigInteger> announced = [];
        skill.OnSkillCostChange += (_, price) => announced.Add(price);

        Assert.Equal(10, skill.CostForNextLevelUp);
        skill.LevelUpForFree();
        Assert.Equal((10, 20), ((int)skill.CostForCurrentLevelUp, (int)skill.CostForNextLevelUp));
        skill.SetCostReduction(50);
        skill.SetCostReduction(50);
        skill.AddCostReduction(-80);

        // Halving 20 announces 10, and repeating the same discount announces nothing. Taking 80
        // from 50 stops at no discount, so the price returns to 20 instead of rising above it.
        Assert.Equal([10, 20], announced);
        Assert.Equal(30, skill.GetCostForLevelUp(5));
        Assert.Contains(game.Log.Lines,
            line => line.Message.EndsWith("'5' when there only exists cost for levels up to: '2'"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 3)]
    public void A_dependent_skill_follows_only_once_it_has_been_bought(int level, int levelAfter)
    {
        var leader = new Skill();
        var follower = new Skill { Info = new() { DependancyLevelUp = leader, DependancyLevelUpPerXthLevel = 5 } };
        leader.OnSkillLevelUp += follower.FollowDependency;
        follower.LevelTo(level);

        leader.LevelTo(15);

        Assert.Equal(levelAfter, follower.CurrentLevel);
    }

    [Fact]
    public void An_active_skill_runs_and_cools_down_on_the_clock_even_while_the_game_is_closed()
    {
        using var game = new GameSession();
        // Looks the skill up at each call, so after the restart the handlers attach to the skill
        // the current manager holds.
        Skill PowerUp() => SkillManager.Instance.AllSkills.First(skill => skill.IsPowerUp);
        PowerUp().LevelUpForFree();
        PowerUp().Activate();
        game.Restart(PowerUp().Cooldown - 20);

        List<string> notices = [];
        PowerUp().OnSkillActivation += _ => notices.Add("activated");
        PowerUp().OnSkillCooldownZero += _ => notices.Add("ready");
        // About 20 seconds of cooldown remain here, so this call must do nothing; the one after
        // FastForward succeeds.
        PowerUp().Activate();
        game.Wait(1);
        Assert.Empty(notices);

        SkillManager.Instance.FastForward(20);
        game.Wait(1);
        PowerUp().Activate();
        Assert.Equal(["ready", "activated"], notices);
    }
}
