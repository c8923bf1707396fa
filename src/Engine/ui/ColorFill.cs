namespace Tidewhisker.Engine;

/// <summary>Its node's rectangle in one flat colour: shades, flashes and dividers.</summary>
public sealed class ColorFill : Graphic
{
    public float CornerRadius { get; set; }

    protected internal override void Draw(Painter painter) => painter.Fill(Node.Rect, Color, CornerRadius);
}
