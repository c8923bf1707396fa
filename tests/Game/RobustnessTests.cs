namespace Tidewhisker.Tests;

public class RobustnessTests
{
    [Fact]
    public void A_monkey_breaks_nothing_in_a_new_game_or_a_late_one() =>
        Assert.Empty(MonkeyRun.Play(new SessionOptions { Seed = 3 }, minutes: 15).Violations);

    [Fact]
    public void A_damaged_key_costs_only_its_own_state()
    {
        using var damage = new SaveDamage(new SessionOptions());

        // Skills and items are saved alike, so one key of each sort will do here. "./playtest damage" tries them all.
        var oneOfEachSort = damage.Keys.DistinctBy(key => key.Any(char.IsUpper) ? key : key.Split('_', '.')[^1]);
        Assert.Empty(damage.Try(oneOfEachSort));
    }
}
