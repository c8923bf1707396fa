/*
 * Plays the first water from start to boss to the next water, with swipes and taps in place of
 * direct changes to the state. Two event counters and a flag record that the rod, the swipes and
 * the combo each played a part.
 */
using static Tidewhisker.Playtest.FishPlay;

namespace Tidewhisker.Tests;

public class FirstWaterTests
{
    [Fact]
    public void A_new_player_fishes_beats_the_boss_and_sails_on_by_pointer_alone()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        var (hooked, swiped, hadCombo) = (0, 0, false);
        game.Stage.World.FindAll<RodCatcher>().Single().OnFishHooked += _ => hooked++;
        SwipeCatcher.Instance.OnFishSwiped += () => swiped++;

        // The limit of 1800 seconds of game time ends the loop if no boss ever comes.
        while (!CameraMovement.bossTime && Time.Now < 1800)
        {
            if (Swimming.FirstOrDefault(fish => IsInOpenWater(fish.Node)) is { } fish)
                game.SwipeOver(fish.Node);
            hadCombo |= StimCounter.Instance.IsActivated;
            game.Wait(0.1);
        }

        Assert.True(hooked > 0 && swiped > 0 && hadCombo);
        game.FightBoss();
        game.Play("wait 5 \n tap @mapButton \n wait 2 \n tap @goDeeper \n wait 12");
        Assert.Contains(Swimming, fish => fish.FishInfo.FishType == FishBehaviour.FishType.DW1);
    }
}
