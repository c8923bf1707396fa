/*
 * Raises skills and looks at what they bring into the game: notifications for a new cat and for a
 * cage, and nets that must still be there after a restart and go when the crew is reset.
 */
namespace Tidewhisker.Tests;

public class SkillEffectTests
{
    [Fact]
    public void The_first_quest_brings_a_cat_and_the_diver_brings_a_cage()
    {
        using var game = new GameSession();
        game.Play($"skip-tutorial \n claim-quest \n wait 3 \n activate {StillWater.Settings.CrewCatchLobster}");
        Assert.True(InnerGameNotifyManager.Instance.IsAnyIGNActiveOfType<IGNNewCrew>());
        Assert.True(InnerGameNotifyManager.Instance.IsAnyIGNActiveOfType<INotifyLobster>());
    }

    [Fact]
    public void Nets_follow_the_cat_that_brings_them_over_a_restart()
    {
        using var game = new GameSession();
        var cat = SkillManager.Instance.CrewMembers
            .First(skill => skill.SkillBehaviours.Any(behaviour => behaviour.ChangeValue is Skills.MoveableNets));
        cat.SetCurrentLevel(cat.MaxLevel, LevelChange.LevelUpFree);
        // The number of nets comes from the skill's data, and must be above zero or the comparison
        // after the restart would prove nothing.
        var nets = NetHandler.Instance.Catchers.Count;
        Assert.True(nets > 0);

        game.Restart();
        Assert.Equal(nets, NetHandler.Instance.Catchers.Count);

        SkillManager.Instance.ResetCrewMembers();
        Assert.Empty(NetHandler.Instance.Catchers);
    }
}
