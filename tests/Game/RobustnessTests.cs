namespace Tidewhisker.Tests;

public class RobustnessTests
{
    [Fact]
    public void A_monkey_breaks_nothing_in_a_new_game_or_a_late_one()
    {
        var monkey = new Monkey(new SessionOptions { Seed = 3 });
        monkey.Play(minutes: 15);

        Assert.Empty(monkey.Violations);
    }
}
