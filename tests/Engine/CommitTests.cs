namespace Tidewhisker.Tests;

public class CommitTests : EmptyStage
{
    readonly Disk disk;

    public CommitTests() : this(new Disk()) { }

    CommitTests(Disk disk) : base(disk) => this.disk = disk;

    // A checkpoint hands its snapshot to a thread of the pool, with no task or closure, and the table of changes that
    // it leaves for the next one is made as the save is loaded, as large as the store: the first would otherwise make
    // one of a thousand keys in a frame of play. They are written in the order they were taken.
    [Fact]
    public void Handing_snapshots_to_the_disk_makes_no_garbage_and_they_are_written_in_order()
    {
        for (var key = 0; key < 1000; key++)
            Stage.Preferences.SetInt($"key {key}", key + 1);
        Assert.InRange(Garbage.Of(Stage.SaveNow), 0, 1024);

        var gems = 5;
        Assert.Equal(0, Garbage.Least(3, () =>
        {
            Stage.Preferences.SetInt("gems", gems++);
            Stage.SaveNow();
            Stage.Preferences.WaitForDisk();
        }));

        Assert.Equal(1000, disk.Written[0].Count);
        Assert.Equal([5, 6, 7], disk.Written[1..].Select(changes => (int)changes.Single().Value!));
    }

    // A disk that is still writing one snapshot when the next checkpoints come, as one is under a heavy load, has the
    // tables of changes that queue behind it made once; from then on they go round, and a checkpoint makes nothing.
    [Fact]
    public void Snapshots_that_queue_behind_a_slow_disk_make_no_garbage_once_the_queue_has_been_that_long()
    {
        var gems = 5;
        var made = Enumerable.Range(0, 3).Select(_ => Garbage.Of(() =>
        {
            disk.Gate.Reset();
            for (var checkpoint = 0; checkpoint < 3; checkpoint++)
            {
                Stage.Preferences.SetInt("gems", gems++);
                Stage.SaveNow();
            }

            disk.Gate.Set();
            Stage.Preferences.WaitForDisk();
        })).ToList();

        Assert.Equal(0, made[^1]);
        Assert.Equal(Enumerable.Range(5, 9), disk.Written.Select(changes => (int)changes.Single().Value!));
    }

    sealed class Disk : IPreferenceFile
    {
        public ManualResetEventSlim Gate { get; } = new(initialState: true);
        public List<Dictionary<string, object?>> Written { get; } = [];
        public SaveCondition Condition => SaveCondition.Sound;

        public IReadOnlyDictionary<string, object> Load() =>
            Enumerable.Range(0, 1000).ToDictionary(key => $"key {key}", object (key) => key);

        public void Commit(IReadOnlyDictionary<string, object?> changes)
        {
            Gate.Wait();
            Written.Add(new(changes));
        }

        public void Dispose() { }
    }
}
