namespace Tidewhisker.Playtest;

/// <summary>
/// A game played into a folder a little before now on the real clock, so that the real game, started next on the same
/// folder, runs on from its save.
/// </summary>
public static class Rehearsal
{
    public static void Play(string folder, TimeSpan before, Action<GameSession> play, SessionOptions? options = null)
    {
        using var game = new GameSession(
            (options ?? new SessionOptions()) with { DataFolder = folder, StartsAt = DateTime.UtcNow - before });
        play(game);
    }

    /// <summary>Where the settings button is, and where a control of the opened settings is.</summary>
    public static (Vector2 Settings, Vector2 Control) LocateInSettings(string folder, string control)
    {
        var points = (Settings: default(Vector2), Control: default(Vector2));
        Play(folder, TimeSpan.FromSeconds(8), game =>
        {
            game.SkipTutorial();
            game.Tap(points.Settings = Screen.Locate("@settingsButton"));
            game.Wait(0.5);
            points.Control = Screen.Locate(control);
        });
        return points;
    }
}
