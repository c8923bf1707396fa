namespace Tidewhisker.Engine;

/// <summary>A line through points in the node's coordinates, or in its root's.</summary>
public sealed class LineRenderer : Graphic
{
    public List<Vector2> Points { get; } = [];
    public bool InRootSpace { get; init; }
    public float Width { get; set; } = 0.05f;

    /// <summary>Multiplies the width, from the first point (0) to the last (1).</summary>
    public Curve? WidthCurve { get; set; }

    /// <summary>The colour at the last point, if it differs from the first's.</summary>
    public Color? EndColor { get; set; }

    protected internal override void Draw(Painter painter)
    {
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[Points.Count];
        for (var i = 0; i < ribbon.Length; i++)
        {
            var along = i / MathF.Max(1, ribbon.Length - 1);
            var color = Color.Lerp(Color, EndColor ?? Color, along);
            ribbon[i] = new RibbonPoint(Points[i], Width * (WidthCurve?.Evaluate(along) ?? 1), color);
        }

        if (InRootSpace)
            painter.PlaceInRootOf(Node);
        painter.Ribbon(ribbon);
    }
}
