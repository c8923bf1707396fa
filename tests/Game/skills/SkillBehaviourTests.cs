/*
 * Checks the arithmetic of levels: what one level is worth, what all levels up to it add up to,
 * and how the parts of a stored value combine. Only the last test opens a session, because it
 * applies its changes to the shared totals.
 */
namespace Tidewhisker.Tests;

public class SkillBehaviourTests
{
    static readonly Skills.None unused = new();

    static readonly Dictionary<string, SkillBehaviour> behaviours = new()
    {
        ["percent"] = new() { ChangeValue = unused, Percent = 10 },
        ["compound"] = new() { ChangeValue = unused, Compound = 10 },
        ["listed"] = new() { ChangeValue = unused, CustomChangePerLevel = [0, 5, 7] },
        ["curve"] = new() { ChangeValue = unused, CurveChangePerLevel = Curve.Linear((0, 0), (4, 8)) },
    };

    /// <summary>
    /// Compound adds 10% of what is there: 1.1³ − 1 = 33.1%. Past its end the list repeats its last
    /// entry, so level 9 totals 5 + 8 × 7 = 61. The curve gives 2, 4 and 6, which makes 12.
    /// </summary>
    [Theory]
    [InlineData("percent", 3, 10, 30)]
    [InlineData("compound", 2, 10, 21)]
    [InlineData("compound", 3, 10, 33.1f)]
    [InlineData("listed", 0, 0, 0)]
    [InlineData("listed", 1, 5, 5)]
    [InlineData("listed", 9, 7, 61)]
    [InlineData("curve", 3, 6, 12)]
    public void Values_grow_with_the_level(string behaviour, int level, float value, float total)
    {
        Assert.Equal(value, behaviours[behaviour].GetValueAtLevel(level), 1e-5f);
        Assert.Equal(total, behaviours[behaviour].GetTotalValueAtLevel(level), 1e-5f);
    }

    [Fact]
    public void Percentages_scale_the_base_alone_and_those_of_the_current_value_compound()
    {
        var value = new StoredValue { Base = 100 };
        value.AddCalculation(AttrValueCalculationType.AddToBase, 5);
        value.AddCalculation(AttrValueCalculationType.AddPercentOfBase, 50);
        value.AddCalculation(AttrValueCalculationType.AddPercentOfCurrent, 10);
        value.AddCalculation(AttrValueCalculationType.AddPercentOfCurrent, 10);
        value.CalculateTotal();

        // Half of the base is 50, not half of 105, and the two tens compound on the base alone: 10
        // + 11 = 21.
        Assert.Equal(100 + 5 + 50 + 21, value.Total);
    }

    [Fact]
    public void A_behaviour_that_writes_the_base_takes_its_initial_value_only_on_reaching_level_one()
    {
        using var game = new GameSession();
        var behaviour = new SkillBehaviour
        {
            ChangeValue = unused,
            ValueType = AttrValueType.Base,
            InitialValue = 2,
            ConstantChangePerLevel = 1,
        };
        float After(int from, int to)
        {
            behaviour.ApplyLevelChange(from, to);
            return ItemAndSkillValues.GetCurrentTotalValueFor(unused);
        }

        // The calls run in order on one stored total. Going from 0 to 2 passes over the initial
        // value and gives 2 × 1; 0 to 1 writes 2 + 1, and dropping to 0 leaves the 4 standing.
        Assert.Equal([2, 3, 4, 4, 3], [After(0, 2), After(0, 1), After(1, 2), After(2, 0), After(0, 1)]);
    }
}
