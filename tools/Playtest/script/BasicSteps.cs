/*
 * Turns the words of a script line into calls on the session, its clock or the screen. Script
 * finds these methods by their Step attribute and passes the words after the step's name. It has
 * already checked that the required words are there, so the methods index them without looking.
 * What they throw as a PlaytestException, Script reports with the line.
 */
using static Tidewhisker.Playtest.Arguments;

namespace Tidewhisker.Playtest;

static class BasicSteps
{
    [Step("wait S")]
    static void Wait(GameSession game, string[] words) => game.Wait(Parse<double>(words[0]));

    /// <summary>
    /// Exactly two numbers are a point, as in "tap 540 960"; "tap Level 5" and "tap 540" look for a
    /// text.
    /// </summary>
    [Step("tap TARGET|X [Y]")]
    static void Tap(GameSession game, string[] words) =>
        game.Tap(IsPoint(words) ? Point(game, words) : Screen.Locate(Phrase(words)));

    [Step("tap2 TARGET|X [Y]")]
    static void TapTwice(GameSession game, string[] words) =>
        game.TapAtOnce(IsPoint(words) ? Point(game, words) : Screen.Locate(Phrase(words)), 2);

    /// <summary>
    /// The last word is the time and all before it the target: "hold Big Net 2" holds "Big Net" for
    /// two seconds.
    /// </summary>
    [Step("hold TARGET S")]
    static void Hold(GameSession game, string[] words) => game.Hold(Phrase(words[..^1]), Parse<double>(words[^1]));

    /// <summary>
    /// Point reads only the first two words it is given, so the slice from 2 yields the end of the
    /// stroke.
    /// </summary>
    [Step("drag X1 Y1 X2 Y2 S")]
    static void Drag(GameSession game, string[] words) =>
        game.Drag(Point(game, words), Point(game, words[2..]), Parse<double>(words[4]));

    [Step("type TEXT")]
    static void Type(GameSession game, string[] words) => game.Type(Phrase(words));

    /// <summary>
    /// Takes "return" as another name for "enter", and ignores case.
    /// </summary>
    [Step("key NAME")]
    static void Strike(GameSession game, string[] words) => game.Strike(
        Enum.TryParse(words[0].Replace("return", "enter", StringComparison.OrdinalIgnoreCase), true, out Key key)
            ? key
            : throw new PlaytestException("no such key"));

    [Step("away S")]
    static void Away(GameSession game, string[] words) => game.Away(Parse<double>(words[0]));

    [Step("clock S")]
    static void SetClock(GameSession game, string[] words) =>
        game.Clock.Set(TimeSpan.FromSeconds(Parse<double>(words[0])));

    [Step("zone NAME")]
    static void Travel(GameSession game, string[] words) => game.Clock.Zone = SimulatedClock.FindZone(words[0]);

    [Step("restart S")]
    static void Restart(GameSession game, string[] words) => game.Restart(Parse<double>(words[0]));

    /// <summary>
    /// Unlike restart, drops the stage without quitting it first. In both, S seconds pass while the
    /// game is closed.
    /// </summary>
    [Step("crash S")]
    static void Crash(GameSession game, string[] words) => game.Crash(Parse<double>(words[0]));

    /// <summary>
    /// Part of a visible text is enough, in matching case: "expect Gem" is met by "Gems", and
    /// "expect-no Gem" fails on it.
    /// </summary>
    [Step("expect TEXT")]
    static void Expect(GameSession game, string[] words)
    {
        if (!Screen.Shows(Phrase(words)))
            throw new PlaytestException($"not on screen, which shows: {string.Join(" | ", Screen.Texts)}");
    }

    [Step("expect-no TEXT")]
    static void ExpectNo(GameSession game, string[] words)
    {
        if (Screen.Shows(Phrase(words)))
            throw new PlaytestException("it is on screen");
    }

    /// <summary>
    /// Another size needs both numbers; otherwise the picture has the size of the game's window.
    /// </summary>
    [Step("shot FILE.png [WIDTH] [HEIGHT]")]
    static void Shot(GameSession game, string[] words)
    {
        if (words is [var file, var width, var height])
            Screen.Save(file, new Viewport(Parse<int>(width), Parse<int>(height)));
        else
            Screen.Save(words[0], game.Window);
    }

    [Step("state")]
    static void State(GameSession game, string[] words) => Output.Print(
        Registry.Of<StateAttribute, Func<object>>().ToDictionary(field => field.Key, field => field.Value.Run()));

    static string Phrase(string[] words) => string.Join(' ', words);

    /// <summary>
    /// The invariant culture keeps "0.5" a number whatever the culture in force.
    /// </summary>
    static bool IsPoint(string[] words) =>
        words.Length == 2 && words.All(word => float.TryParse(word, CultureInfo.InvariantCulture, out _));

    /// <summary>
    /// Counts from the top left: on a canvas of 1080 by 1920, 540 960 becomes 0, 0, the middle.
    /// </summary>
    static Vector2 Point(GameSession game, string[] words) =>
        game.Point(Parse<float>(words[0]), Parse<float>(words[1]));
}
