using static Tidewhisker.Playtest.Arguments;

namespace Tidewhisker.Playtest;

static class WindowSteps
{
    /// <summary>A press and release at a pixel of the window, which may lie on the bars beside the canvas.</summary>
    [Step("click PX PY")]
    static void Click(GameSession game, string[] words) =>
        game.Tap(game.Window.ToCanvas(new Vector2(Parse<float>(words[0]), Parse<float>(words[1]))));
}
