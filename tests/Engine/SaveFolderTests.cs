/*
 * Tests SaveFolder on real files in a temporary folder that is removed after each test. Snapshots
 * are commits in which every key holds the same number, so a single number tells which commit was
 * read back and a mixture betrays a torn one. The tests damage the save by hand, or end a child
 * process amid its commits, then open the folder again and look at its Condition and values.
 */
namespace Tidewhisker.Tests;

public sealed class SaveFolderTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("cut in half")]
    [InlineData("cut to nothing")]
    [InlineData("random bytes")]
    [InlineData("random bytes in the middle")]
    public void A_damaged_save_is_kept_and_the_backup_takes_its_place(string damage)
    {
        Commit(1);
        Commit(2);
        var bytes = File.ReadAllBytes(folder[SaveFolder.SaveName]);
        // The seed makes the damage the same in each run. The "middle" case overwrites bytes 8192
        // to 16383, so the save must be at least 16384 bytes long.
        if (damage.StartsWith("random"))
            new Random(1).NextBytes(damage.EndsWith("middle") ? bytes.AsSpan(8192, 8192) : bytes);
        bytes = bytes[..(damage == "cut in half" ? bytes.Length / 2 : damage == "cut to nothing" ? 0 : bytes.Length)];
        File.WriteAllBytes(folder[SaveFolder.SaveName], bytes);

        using var save = SaveFolder.Open(folder.Path);
        Assert.Equal(SaveCondition.RestoredFromBackup, save.Condition);
        // The backup is one commit behind: snapshot 2 is lost and 1 comes back.
        Assert.Equal(1, Snapshot(save));
        Assert.Equal(bytes, File.ReadAllBytes(folder["save.db.damaged-1"]));
    }

    [Fact]
    public void With_no_good_backup_a_new_game_starts_and_no_damaged_file_is_overwritten()
    {
        foreach (var junk in new[] { "first junk", "second junk" })
        {
            File.WriteAllText(folder[SaveFolder.SaveName], junk);
            using var save = SaveFolder.Open(folder.Path);
            Assert.Equal(SaveCondition.Lost, save.Condition);
            Assert.Empty(save.Load());
        }

        Assert.Equal("first junk", File.ReadAllText(folder["save.db.damaged-1"]));
        Assert.Equal("second junk", File.ReadAllText(folder["save.db.damaged-2"]));
    }

    [Fact]
    public void Killing_a_process_that_commits_always_leaves_one_whole_snapshot()
    {
        var tool = typeof(GameSession).Assembly.Location;
        for (var kill = 0; kill < 25; kill++)
        {
            int confirmed;
            using (var storm = new ChildProcess("dotnet", [tool, "commit-storm", folder.Path]))
            {
                // Blocks until the child reports a snapshot, which is the least that must be found
                // afterwards. The further wait grows from 0 to 48 ms, so that the rounds end at
                // different moments of a commit.
                confirmed = int.Parse(storm.Output.ReadLine()!);
                Thread.Sleep(kill * 2);
            }

            using var save = SaveFolder.Open(folder.Path);
            Assert.Equal(SaveCondition.Sound, save.Condition);
            Assert.InRange(Snapshot(save), confirmed, int.MaxValue);
        }
    }

    static int Snapshot(SaveFolder save)
    {
        var values = save.Load();
        // A missing key fails here; a value left over from another commit fails at the next line.
        Assert.Equal(CommitStorm.Keys, values.Count);
        return (int)Assert.Single(values.Values.Distinct());
    }

    void Commit(int snapshot)
    {
        using var save = SaveFolder.Open(folder.Path);
        save.Commit(Enumerable.Range(0, CommitStorm.Keys).ToDictionary(key => $"{key}", object? (_) => snapshot));
    }
}
