namespace Tidewhisker.Game;

/// <summary>The sea of the chart, which takes on the colour of each water in turn.</summary>
public sealed class ChartSea : Graphic
{
    readonly RibbonPoint[] bands =
        [.. Enumerable.Range(-2, DeepWater.All.Count + 4).Select(level => new RibbonPoint(
            new Vector2(0, MapLayout.PlaceOf(level).Y), 1200, DeepWater.At(level).Color.Lighter(0.16f)))];

    protected override void Draw(Painter painter)
    {
        painter.Place(Matrix3x2.CreateTranslation(0, Node.Rect.Min.Y));
        painter.Ribbon(bands);
    }
}
