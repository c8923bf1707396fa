/*
 * Draws line, bobber and ripples afresh from the clock, with the time of the last tug as the only
 * changing state.
 */
namespace Tidewhisker.Game;

/// <summary>The line from the rod's tip to its node, and the bobber and its ripples there.</summary>
public sealed class FishingLine : Graphic
{
    const int Points = 10;
    const float TugSeconds = 0.45f;
    const float RippleSeconds = 2.4f;

    internal Node rodTip = null!;

    readonly Sprite bobber = Sprite.Named("fisher/bobber");
    double tuggedAt = double.NegativeInfinity;

    /// <summary>Something has nibbled: the bobber ducks.</summary>
    public void Tug()
    {
        // A tug during a dip is dropped, so the bobber finishes its duck instead of jumping back
        // up.
        if (Time.Now > tuggedAt + TugSeconds)
            tuggedAt = Time.Now;
    }

    protected override void Draw(Painter painter)
    {
        // Rises from 0 to 1 at half the tug and falls back. Min holds it at the end afterwards,
        // and also before the first tug, when the quotient is infinite.
        var duck = MathF.Sin(MathF.PI * (float)Math.Min(1, (Time.Now - tuggedAt) / TugSeconds));
        var place = new Vector2(0, 0.02f * (float)Math.Sin(Time.Now * 2.2) - 0.5f * BoatMovementHandler.TravelSpeed);
        for (var i = 0; i < 2; i++)
        {
            // The rings are half a cycle apart, and each has faded out when it starts again small.
            var spread = (float)((Time.Now / RippleSeconds + i / 2f) % 1);
            painter.Ring(place, 0.11f + 0.22f * spread, 0.016f, Color.WithAlpha(0.9f * (1 - spread)));
        }

        DrawLine(painter, Node.ToLocal(rodTip.WorldPosition), place + new Vector2(-0.02f, 0.13f * (1 - duck)));
        painter.Draw(bobber, Rect.Around(place, bobber.Size / Camera.ArtPixelsPerUnit * (1 - 0.45f * duck)), Color);
    }

    void DrawLine(Painter painter, Vector2 from, Vector2 to)
    {
        // The control point of a quadratic curve: the line is pulled towards it and sags, but does
        // not pass through it.
        var slack = new Vector2(MathF.Min(from.X, to.X) - 0.1f, float.Lerp(from.Y, to.Y, 0.3f));
        Span<RibbonPoint> line = stackalloc RibbonPoint[Points];
        for (var i = 0; i < Points; i++)
        {
            var along = i / (Points - 1f);
            var point = Vector2.Lerp(Vector2.Lerp(from, slack, along), Vector2.Lerp(slack, to, along), along);
            line[i] = new RibbonPoint(point, 0.018f, Color);
        }

        painter.Ribbon(line);
    }
}
