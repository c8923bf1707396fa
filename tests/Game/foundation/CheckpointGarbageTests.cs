namespace Tidewhisker.Tests;

public class CheckpointGarbageTests
{
    // Every checkpoint signs each key anew with a freshly drawn mixing key, so each signed key gets a new check string
    // of 32 hexadecimal letters, 88 bytes. That much garbage it cannot help, with the text of a value saved as JSON;
    // the rest of the snapshot should be small.
    [Fact]
    public void A_checkpoint_of_a_late_game_makes_little_garbage_beside_its_new_check_strings()
    {
        const int checkStringBytes = 88;
        using var game = new GameSession();
        game.SkipToLateGame(water: DeepWater.All.Count - 1);
        game.Wait(1);
        var signed = Preferences.Current.Keys.Count(key => key.EndsWith("_encryption_check", StringComparison.Ordinal));
        game.Stage.SaveNow();
        game.Stage.Preferences.WaitForDisk();

        // The commit itself is written on another thread, but waiting for it may run it on this one.
        var perKey = Garbage.Of(game.Stage.SaveNow) / signed;
        game.Stage.Preferences.WaitForDisk();

        Assert.InRange(perKey, checkStringBytes, 3 * checkStringBytes);
    }
}
