namespace Tidewhisker.Engine;

/// <summary>A band of even width through points, in its node's coordinates or its root's.</summary>
public sealed class LineRenderer : Graphic
{
    Vector2[] positions = [];

    public float Width { get; set; } = 0.05f;

    /// <summary>The points are in the root's coordinates, so the line stays put when its node moves.</summary>
    public bool UseWorldSpace { get; set; }

    public int PositionCount
    {
        get => positions.Length;
        set => Array.Resize(ref positions, value);
    }

    public Vector2 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector2 position) => positions[index] = position;

    protected internal override void Draw(Painter painter)
    {
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[positions.Length];
        for (var i = 0; i < ribbon.Length; i++)
            ribbon[i] = new RibbonPoint(positions[i], Width, Color);
        if (UseWorldSpace)
            painter.PlaceInRootOf(Node);
        painter.Ribbon(ribbon);
    }
}
