namespace Tidewhisker.Playtest;

public sealed partial class GameSession
{
    /// <summary>A point given from the top left of the 1080 by 1920 screen, as the canvas has it.</summary>
    public Vector2 Point(float x, float y) => new(x - Stage.Canvas.Size.X / 2, Stage.Canvas.Size.Y / 2 - y);

    /// <summary>Presses and releases on a visible text, or on "@" and a node's name.</summary>
    public void Tap(string target) => Hold(target, 0);

    public void Tap(Node node) =>
        Tap(Screen.PressPoint(node) ?? throw new PlaytestException($"{node} cannot be pressed"));

    public void Tap(Vector2 canvasPoint) => Drag(canvasPoint, canvasPoint, 0);

    /// <summary>Whole presses on one point that all land in the same frame, as several fingers may.</summary>
    public void TapAtOnce(Vector2 canvasPoint, int times)
    {
        for (var tap = 0; tap < times; tap++)
            Stage.Input.Tap(canvasPoint);
        Step();
    }

    public void Hold(string target, double seconds)
    {
        var point = Screen.Locate(target);
        Drag(point, point, seconds);
    }

    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        Stage.Input.Press(from);
        Step();
        var frames = (int)Math.Round(seconds * Time.FramesPerSecond);
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Stage.Input.Release(to);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.TypeText(text);
        Step();
    }

    public void Strike(Key key)
    {
        Stage.Input.StrikeKey(key);
        Step();
    }

    /// <summary>Plays a script, one step to a line.</summary>
    public void Play(string script) => Script.Run(this, new StringReader(script));
}
