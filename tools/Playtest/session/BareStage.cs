namespace Tidewhisker.Playtest;

static class BareStage
{
    /// <summary>A stage with no game on it and no save behind it.</summary>
    public static Stage Create(SessionLog log) => new(new StageSetup
    {
        Clock = TimeProvider.System,
        Seed = 0,
        Logger = log,
        PreferenceFile = new SqlitePreferenceFile(":memory:"),
    });
}
