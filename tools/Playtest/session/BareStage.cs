namespace Tidewhisker.Playtest;

static class BareStage
{
    /// <summary>A stage with no game on it.</summary>
    public static Stage Create(SessionLog log, string savePath = ":memory:") => new(new StageSetup
    {
        Clock = TimeProvider.System,
        Seed = 0,
        Logger = log,
        PreferenceFile = new SqlitePreferenceFile(savePath),
    });
}
