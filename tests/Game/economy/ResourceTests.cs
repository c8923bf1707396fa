/*
 * Checks the balances of resources and consumables, the income multiplier and what grants add,
 * including what is left after a restart or crash. Each test starts a session of its own and acts
 * on the managers or plays commands. The income tests write the stored skill values through Set,
 * which needs a running session, and then ask ValueModifier for the product.
 */
namespace Tidewhisker.Tests;

public class ResourceTests
{
    static ResourceManager Purse => ResourceManager.Instance;
    static BigInteger Gems => Purse.GetResourceAmount(ResourceType.Gems);

    [Fact]
    public void Gems_cannot_be_overspent_and_each_change_is_announced_by_the_store_and_then_the_manager()
    {
        using var game = new GameSession();
        List<(int, int)> announced = [];
        Purse.OnResourceChanged += (_, amount, total) => announced.Add(((int)amount, (int)total));

        Purse.GiveGems(-3, new ResourceChangeData());
        Purse.GiveGems(5, new ResourceChangeData());
        Assert.False(Purse.TakeGems(6, new ResourceChangeData()));
        Assert.True(Purse.TakeGems(5, new ResourceChangeData()));

        // The negative gift and the refused take leave no trace. The other two changes appear
        // twice each, with the signed amount and the balance after it.
        Assert.Equal([(5, 5), (5, 5), (-5, 0), (5, 0)], announced);
    }

    [Theory]
    [InlineData(ResourceType.Gems)]
    [InlineData(ResourceType.SkillPoints)]
    public void Counted_resources_stop_at_their_largest_value(ResourceType type)
    {
        using var game = new GameSession();
        // The first amount still fits below 2147483647 and the second goes far beyond it, so the
        // sum must stop there and not wrap round.
        game.Play($"give {type} 2e9 \n give {type} 1e30");

        Assert.Equal(int.MaxValue, Purse.GetResourceAmount(type));
    }

    [Fact]
    public void The_header_shows_what_survived_a_crash_after_the_checkpoint()
    {
        using var game = new GameSession();
        // The wait of 31 seconds lets a checkpoint pass before the crash, which would otherwise
        // lose the cash just given.
        game.Play("skip-tutorial \n give cash 12.3455e15 \n give gems 286 \n wait 31 \n crash 0 \n wait 1.2");

        game.Play("expect $12.345 \n expect 千兆 \n expect 286");
    }

    [Theory]
    [InlineData("restart 0")]
    [InlineData("away 0 \n crash 0")]
    [InlineData("away 0 \n wait 1 \n restart 0")]
    public void Gems_in_flight_are_paid_once_however_the_game_ends(string ending)
    {
        using var game = new GameSession();
        GemGainVisual.Instance.GainGems(300, default, new ResourceChangeData());
        game.Play("wait 0.5 \n give gems 4");
        // The 300 gems are still on their way and not in the balance, so the ending below
        // interrupts the flight.
        Assert.Equal(4, Gems);

        game.Play($"{ending} \n wait 2");
        Assert.Equal(304, Gems);
    }

    // Holiday 2, winter 3: December has both, January and February winter's, April the holiday's.
    [Theory]
    [InlineData(3, 11)]
    [InlineData(4, 22)]
    [InlineData(11, 11)]
    [InlineData(12, 66)]
    [InlineData(1, 33)]
    [InlineData(2, 33)]
    public void Income_grows_with_experience_times_stars_and_with_the_season(int month, int multiplier)
    {
        using var game = new GameSession(new SessionOptions { Clock = new DateTime(2027, month, 10) });
        // The results fit 1 + 250 * 4 / 100 = 11. In December the holiday's 2 and the winter's 3
        // both apply, which makes 66.
        game.Play("level prestige 250 \n level collect-stars 4");
        Set<Skills.SkillTier>(1);
        Set<Skills.HolidayFishValueMultiplier>(2);
        Set<Skills.WinterFishValueMultiplier>(3);
        Assert.Equal(multiplier, ValueModifier.GetTotalValueIncrease());

        // The factor of 1e12 is held at int.MaxValue, and the others still multiply it.
        Set<Skills.AllIncome>(1e12f);
        Assert.Equal((BigInteger)multiplier * int.MaxValue, ValueModifier.GetTotalValueIncrease());
    }

    // Every catch and every second's income ask for the multiplier, a product of big integers. Asked again while its
    // parts stay as they are it makes no new one, and a part that changes is seen at once.
    [Fact]
    public void The_income_multiplier_is_worked_out_again_only_when_a_part_of_it_changes()
    {
        using var game = new GameSession(new SessionOptions { Clock = new DateTime(2027, 6, 10) });
        game.Play("level prestige 250 \n level collect-stars 4");
        Set<Skills.SkillTier>(1);
        Set<Skills.AllIncome>(1e12f);
        Assert.Equal(11 * (BigInteger)int.MaxValue, ValueModifier.GetTotalValueIncrease());
        // The call above has already worked the product out, so asking again must allocate
        // nothing.
        Assert.Equal(0, Garbage.Least(3, () => ValueModifier.GetTotalValueIncrease()));

        // Each part is changed alone: the tier doubles 11 to 22, and then 8 stars give 2 * (1 +
        // 250 * 8 / 100) = 42.
        Set<Skills.SkillTier>(2);
        Assert.Equal(22 * (BigInteger)int.MaxValue, ValueModifier.GetTotalValueIncrease());
        game.Play("level collect-stars 8");
        Assert.Equal(42 * (BigInteger)int.MaxValue, ValueModifier.GetTotalValueIncrease());
    }

    [Fact]
    public void Grants_of_a_consumable_stop_at_its_maximum_and_its_balance_is_saved()
    {
        using var game = new GameSession();
        var token = new Token { Id = "token", Title = "", Icon = Sprite.Named("icons/star") };
        var grant = new GrantConsum { Consumable = token, Count = 8 };

        // Two grants of 8 stop at the maximum of 10, and the 2 given with the override go past it
        // to 12.
        new GrantComposite { Grantables = [grant, grant, new GrantGems { GemAmount = 5 }] }.Grant("", default);
        ConsumableManager.Instance.Grant(token, 2, default, overrideMaxLimit: true);
        game.Restart();

        Assert.Equal(5, Gems);
        Assert.Equal(12, ConsumableManager.Instance.ConsumeAll(token, default));
        Assert.False(ConsumableManager.Instance.Consume(token, 1, default));
    }

    [Fact]
    public void A_granted_fish_is_in_the_book_and_earns_its_stars()
    {
        using var game = new GameSession();
        // A fish without stars would let the last check pass with nothing granted.
        var fish = FishPoolManager.Instance.SpecialFishes.First(kind => kind.Stars > 0);

        new GrantFish { Fish = fish }.Grant("", default);

        Assert.True(FishBook.Instance.Fishes.Single(entry => entry.FishType == fish.FishType).IsCaught);
        Assert.Equal(fish.Stars, SkillManager.Instance.CollectStarsSkill.CurrentLevel);
    }

    /// <summary>
    /// Writes the base of a stored value directly, without a skill level. The old calculation has
    /// to be cleared before the total is worked out, so that it follows the new base.
    /// </summary>
    static void Set<T>(float total) where T : ISkillAttribute
    {
        var value = ItemAndSkillValues.GetStoredValue(Skills.GetSkillId(typeof(T)));
        value.Base = total;
        value.ClearCalculations();
        value.CalculateTotal();
    }

    sealed class Token : Base_Consumable
    {
        public override int MaxAmount { get; init; } = 10;
    }
}
