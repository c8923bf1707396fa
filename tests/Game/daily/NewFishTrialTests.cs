/*
 * Takes fish number 59 from the swipe through its dialog to a caught page, then looks for it in
 * the saved list.
 */
using System.Text.Json.Nodes;

namespace Tidewhisker.Tests;

public class NewFishTrialTests
{
    [Fact]
    public void The_new_fish_is_caught_by_pointer_and_kept_by_its_number()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        var type = (FishBehaviour.FishType)59;
        game.SwipeOver(FishPlay.Moor(type, new Vector2(-1.5f, 2)).Node);
        game.Play("restart 1 \n wait 1.5 \n tap @newFishIcon \n wait 1 \n expect 灯泡鱼");
        game.Play("shot /tmp/fish-trial-dialog.png");
        game.Play("tap @claimFish \n wait 3");

        Assert.True(FishBook.Instance.Fishes.Single(entry => entry.FishType == type).IsCaught);
        var saved = EncryptedPlayerPrefs.GetJson<JsonNode>("FishBook")!["List"]!.AsArray();
        // The save holds FishType as a number, so the entry is found by 59 and not by an enum
        // name.
        Assert.Contains(saved, entry => (int)entry!["FishType"]! == 59);
    }
}
