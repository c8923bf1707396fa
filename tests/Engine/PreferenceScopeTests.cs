/*
 * Checks that a preference scope lays its own changes over the saved values: reads inside it see
 * them, the file gets just the keys its predicate accepts, and EndScope drops the others. An
 * in-memory Disk stands behind the preferences of the stage, and its Contents are compared after a
 * Pause, by which time changes must have reached it.
 */
namespace Tidewhisker.Tests;

public class PreferenceScopeTests : EmptyStage
{
    readonly Disk disk;

    public PreferenceScopeTests() : this(new Disk()) { }

    /// <summary>
    /// The base constructor already needs the disk, so it is made one step earlier and handed
    /// through here to be kept as well.
    /// </summary>
    PreferenceScopeTests(Disk disk) : base(disk) => this.disk = disk;

    [Fact]
    public void What_a_scope_keeps_back_is_read_in_it_and_forgotten_at_its_end()
    {
        var saved = Stage.Preferences;
        saved.SetInt("gems", 5);
        saved.SetString("name", "阿福");
        Stage.Pause();
        Stage.Resume();

        saved.BeginScope(key => key == "clock");
        saved.SetInt("gems", 9);
        saved.DeleteKey("name");
        saved.SetFloat("score", 1.5f);
        saved.SetInt("clock", 7);
        Assert.Equal((9, false, 1.5f), (saved.GetInt("gems"), saved.HasKey("name"), saved.GetFloat("score")));
        Assert.Equal(["clock", "gems", "score"], saved.Keys.Order());
        Stage.Pause();
        // The 9 and the deleted name are held back; the clock alone went through.
        Assert.Equal(new() { ["gems"] = 5, ["name"] = "阿福", ["clock"] = 7 }, disk.Contents);

        saved.EndScope();
        Assert.Equal((5, "阿福", false), (saved.GetInt("gems"), saved.GetString("name"), saved.HasKey("score")));
        Assert.Equal(7, saved.GetInt("clock"));
    }

    sealed class Disk : IPreferenceFile
    {
        public Dictionary<string, object> Contents { get; } = [];
        public SaveCondition Condition => SaveCondition.Sound;

        public IReadOnlyDictionary<string, object> Load() => Contents;

        public void Commit(IReadOnlyDictionary<string, object?> changes)
        {
            foreach (var (key, value) in changes)
            {
                // A null value means that the key was deleted.
                if (value is null)
                    Contents.Remove(key);
                else
                    Contents[key] = value;
            }
        }

        public void Dispose() { }
    }
}
