/*
 * Checks listeners that change a picture with a skill's level: the doodles on the chart and the
 * empty crew seat. Both must come out right on a level gained in play and again on levels loaded
 * at a restart.
 */
namespace Tidewhisker.Tests;

public class LevelUpListenerTests
{
    static MapView Chart(GameSession game) => game.Stage.Canvas.FindAll<MapView>().Single();

    static List<bool> Inked(GameSession game) => [.. Chart(game).doodles.Select(doodle => doodle.Color == Color.White)];

    /// <summary>
    /// The water at level 0 is inked from the start, so level 3 means four doodles, 0 to 3.
    /// </summary>
    static List<bool> InkedUpTo(int level) => [.. Enumerable.Range(0, DeepWater.All.Count).Select(i => i <= level)];

    [Fact]
    public void The_chart_inks_in_each_water_s_doodle_once_the_boat_gets_there_and_pencils_them_again_on_a_prestige()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial");
        Assert.Equal(InkedUpTo(0), Inked(game));

        game.Play("level deep-water 3");
        Assert.Equal(InkedUpTo(3), Inked(game));
        SkillManager.Instance.SaveCurrentStateOfSkills(saveToDisk: true);
        game.Restart();
        Assert.Equal(InkedUpTo(3), Inked(game));

        SkillManager.Instance.ResetSkills();
        Assert.Equal(InkedUpTo(0), Inked(game));
    }

    [Fact]
    public void The_empty_crew_seat_goes_with_the_first_hire_and_stays_gone()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n level deep-water 1 \n give gems 500 \n expect 空位");
        game.OpenUpgradeTab(1);
        game.Play("tap @hireCrew \n tap @newCrewCard \n tap @newCrewCard \n wait 0.5 \n tap @close \n wait 0.5");
        game.Play("expect-no 空位");

        // The cat is loaded and not hired this time, so the seat has to go without a hire.
        game.Restart();
        game.Play("expect-no 空位");
        Assert.Null(game.Stage.Canvas.Find("emptySeat"));
    }
}
