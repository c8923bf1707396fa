namespace Tidewhisker.Game;

/// <summary>Keeps a line through some nodes, rewriting it whenever one of them has moved.</summary>
public sealed class LineDrawer(LineRenderer lineRenderer, params Node[] points) : Component
{
    public void UpdateLinePositions()
    {
        if (lineRenderer.PositionCount < points.Length)
            lineRenderer.PositionCount = points.Length;
        for (var i = 0; i < points.Length; i++)
            lineRenderer.SetPosition(i, points[i].WorldPosition);
    }

    // A point may carry a marker to be placed by; the line alone is seen.
    protected override void OnStart()
    {
        lineRenderer.UseWorldSpace = true;
        foreach (var point in points)
        {
            if (point.TryGet(out SpriteRenderer? marker))
                marker.Enabled = false;
        }

        UpdateLinePositions();
    }

    protected override void OnFrame()
    {
        foreach (var point in points)
        {
            if (!point.HasChanged)
                continue;

            UpdateLinePositions();
            point.HasChanged = false;
        }
    }
}
