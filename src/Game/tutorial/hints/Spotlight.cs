namespace Tidewhisker.Game;

/// <summary>Dims the whole screen but for the rectangle of one node, which it rings in gold.</summary>
public sealed class Spotlight(Node hole) : Graphic
{
    const float Reach = 3000;
    const float LargestRadius = 64;
    const float PulseSeconds = 1.2f;

    protected override void Draw(Painter painter)
    {
        var area = hole.WorldRect;
        var radius = MathF.Min(LargestRadius * hole.Scale.X, MathF.Min(area.Size.X, area.Size.Y) / 2);
        var pulse = (float)(Time.Now % PulseSeconds) / PulseSeconds;
        var spread = 34 * pulse;

        painter.PlaceInRootOf(Node);
        painter.Frame(area, radius, Reach, Color);
        painter.Frame(area, radius, 8, Theme.Gold);
        painter.Frame(Rect.Around(area.Center, area.Size + new Vector2(2 * spread)), radius + spread, 6,
            Theme.Gold.WithAlpha(1 - pulse));
    }
}
