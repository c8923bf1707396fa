/*
 * Records the node's world position after each layout and draws the recorded points, oldest first,
 * as a ribbon that narrows to nothing with age. Disabling clears them, so a re-enabled trail does
 * not start from its old place.
 */
namespace Tidewhisker.Engine;

/// <summary>A tapering band that a moving node leaves behind.</summary>
public sealed class TrailRenderer : Graphic
{
    readonly List<(Vector2 Position, double LeftAt)> points = [];

    public float Width { get; set; } = 0.2f;
    public float Lifetime { get; set; } = 0.3f;

    public void Clear() => points.Clear();

    protected internal override void OnDisable() => Clear();

    protected internal override void OnAfterLayout()
    {
        while (points.Count > 0 && Time.Now - points[0].LeftAt > Lifetime)
            points.RemoveAt(0);
        // A resting node adds no duplicates, so its last point ages out and is then replaced.
        if (points.Count == 0 || points[^1].Position != Node.WorldPosition)
            points.Add((Node.WorldPosition, Time.Now));
    }

    protected internal override void Draw(Painter painter)
    {
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[points.Count];
        for (var i = 0; i < ribbon.Length; i++)
        {
            // With the defaults, a point 0.1 seconds old keeps two thirds of the width, about
            // 0.133.
            var freshness = MathF.Max(0, 1 - (float)(Time.Now - points[i].LeftAt) / Lifetime);
            ribbon[i] = new RibbonPoint(points[i].Position, Width * freshness, Color);
        }

        painter.PlaceInRootOf(Node);
        painter.Ribbon(ribbon);
    }
}
