namespace Tidewhisker.Game;

/// <summary>A ring drawn by the line on its node, from the top round clockwise and closed on itself.</summary>
public sealed class LineCircle(int segments, float radius) : Component
{
    LineRenderer line = null!;

    public void CreatePoints()
    {
        var step = 360f / segments;
        for (var i = 0; i <= segments; i++)
        {
            var angle = float.DegreesToRadians(step * i);
            line.SetPosition(i, new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius);
        }
    }

    protected override void OnStart()
    {
        line = Node.Get<LineRenderer>();
        line.PositionCount = segments + 1;
        line.UseWorldSpace = false;
        CreatePoints();
    }
}
