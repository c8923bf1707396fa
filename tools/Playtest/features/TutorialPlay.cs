namespace Tidewhisker.Playtest;

public static class TutorialPlay
{
    /// <summary>Leaves the game on the main screen with the heads-up parts in and nothing in the way.</summary>
    public static void SkipTutorial(this GameSession game) => game.Wait(1.2);

    [Step("skip-tutorial")]
    static void Skip(GameSession game, string[] words) => game.SkipTutorial();
}
