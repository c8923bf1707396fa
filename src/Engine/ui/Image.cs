namespace Tidewhisker.Engine;

/// <summary>A picture in its node's rectangle: nine-sliced if it has borders, else as large as fits.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public SpriteStyle Style { get; set; }

    /// <summary>Fills the rectangle whatever the picture's proportions.</summary>
    public bool Stretches { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var area = Node.Rect;
        if (Sprite.Slice != default)
            painter.DrawSliced(Sprite, area, Color, Style);
        else
            painter.Draw(Sprite, Stretches ? area : Rect.Around(area.Center, Sprite.Size * Fit(Sprite)), Color, Style);
    }

    protected internal override void Prefetch() => Sprite?.Prefetch(Sprite.Slice == default ? Fit(Sprite) : 1);

    float Fit(Sprite picture) => MathF.Min(Node.Size.X / picture.Size.X, Node.Size.Y / picture.Size.Y);
}
