namespace Tidewhisker.Tests;

public class CheckpointGarbageTests
{
    // A new check string: 32 hexadecimal letters.
    const int CheckStringBytes = 88;

    // Every checkpoint signs each key anew with a freshly drawn mixing key. A key whose value has not changed keeps
    // the check strings of that value, one for each of the seven mixing keys once it has been drawn, so a game that
    // has been running a while makes far less garbage at a checkpoint than a new check string of 32 hexadecimal
    // letters (88 bytes) for each signed key; nor do the lists saved as JSON make their texts anew when unchanged.
    [Fact]
    public void A_checkpoint_of_a_late_game_makes_far_less_garbage_than_a_check_string_a_key()
    {
        using var game = LateGame(out var signed);
        var checkpoints = new long[45];
        for (var checkpoint = 0; checkpoint < checkpoints.Length; checkpoint++)
        {
            checkpoints[checkpoint] = GarbageOfCheckpoint(game);
            game.Wait(0.25);
        }

        // The median of the last few, since a table that has just grown past its size makes one checkpoint dearer.
        var perKey = checkpoints[^5..].Order().ElementAt(2) / signed;
        Assert.InRange(perKey, 0, CheckStringBytes / 4);
    }

    // Once each mixing key has been drawn for every value, a checkpoint in which nothing has changed makes nothing
    // at all: no text, no check string, no enumerator, and no stack for the serializer's nested objects (a new fish's
    // notice, the tournament's opponents).
    [Fact]
    public void A_checkpoint_in_which_nothing_has_changed_makes_no_garbage()
    {
        using var game = LateGame(out _);
        InnerGameNotifyManager.Instance.Create(
            new INotifyNewFish { FishInfo = FishRecord.Of(FishBook.Instance.Fishes.First()) });
        for (var checkpoint = 0; checkpoint < 200; checkpoint++)
            GarbageOfCheckpoint(game);

        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => GarbageOfCheckpoint(game)));
    }

    // The first checkpoint of a run signs most keys with a mixing key other than the one read back, and changes some
    // two thousand keys of the store. The check strings of every mixing key are made as each value is read back while
    // the game loads, and the table of changes is as large as the store from the start, so that this first
    // checkpoint, a frame of play, makes less than three check strings' worth a key; it made over four.
    [Fact]
    public void The_first_checkpoint_after_loading_a_late_game_makes_few_texts_and_no_table_anew()
    {
        using var game = LateGame(out var signed);

        Assert.InRange(GarbageOfCheckpoint(game) / signed, 0, 3 * CheckStringBytes);
    }

    // A game at the last water, and how many signed keys its store holds.
    static GameSession LateGame(out int signed)
    {
        var game = new GameSession();
        game.SkipToLateGame(water: DeepWater.All.Count - 1);
        signed = Preferences.Current.Keys.Count(key => key.EndsWith("_encryption_check", StringComparison.Ordinal));
        return game;
    }

    static long GarbageOfCheckpoint(GameSession game)
    {
        // What the last frame made is started first, as the next frame would have. The commit itself is written on
        // another thread.
        game.Stage.Preferences.WaitForDisk();
        game.Stage.Lifecycle.StartPending();
        return Garbage.Of(game.Stage.SaveNow);
    }
}
