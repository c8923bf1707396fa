/*
 * Checks that preference changes survive a commit that throws. The disk starts out full, so the
 * commit on the first pause fails, and the one on the second pause has to carry both the old
 * change and the new.
 */
namespace Tidewhisker.Tests;

public class FailedCommitTests : EmptyStage
{
    readonly FillingDisk disk;

    public FailedCommitTests() : this(new FillingDisk()) { }

    /// <summary>
    /// The base constructor needs the disk before this class's fields can be set, so the instance
    /// is passed along the chain and shared.
    /// </summary>
    FailedCommitTests(FillingDisk disk) : base(disk) => this.disk = disk;

    [Fact]
    public void A_failed_commit_is_reported_and_its_changes_go_out_with_the_next()
    {
        Stage.Preferences.CommitFailed += _ => Seen.Add("failed");
        Stage.Preferences.SetInt("gems", 5);
        Stage.Pause();
        Stage.Resume();
        Run();
        disk.IsFull = false;
        Stage.Preferences.SetInt("items", 2);
        Stage.Pause();

        Assert.Equal(["failed"], Seen);
        Assert.Equal(new() { ["gems"] = 5, ["items"] = 2 }, disk.Written);
    }

    sealed class FillingDisk : IPreferenceFile
    {
        public bool IsFull { get; set; } = true;
        public Dictionary<string, object?> Written { get; private set; } = [];
        public SaveCondition Condition => SaveCondition.Sound;

        public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

        /// <summary>
        /// The throw comes before the assignment. A commit that succeeds replaces what was written
        /// and does not merge, so finding "gems" there proves that it was sent again.
        /// </summary>
        public void Commit(IReadOnlyDictionary<string, object?> changes) =>
            Written = IsFull ? throw new IOException("full") : new(changes);

        public void Dispose() { }
    }
}
