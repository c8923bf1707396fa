/*
 * Draws one sprite centred on its node's origin, and nothing while the sprite is null. Draw and
 * Cover hand the painter the same rectangle, the sprite's size divided by the camera's art scale.
 */
namespace Tidewhisker.Engine;

/// <summary>A picture in the world, centred on its node, at <see cref="Camera.ArtPixelsPerUnit"/>.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public SpriteStyle Style { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.Draw(Sprite, Rect.Around(default, Sprite.Size / Camera.ArtPixelsPerUnit), Color, Style);
    }

    protected internal override void Cover(Painter painter)
    {
        if (Sprite is not null)
        {
            var area = Rect.Around(default, Sprite.Size / Camera.ArtPixelsPerUnit);
            painter.CoverWith(Sprite, new Rect(default, Vector2.One), area, Color, Style);
        }
    }

    /// <summary>
    /// Asks for magnification 1 only; a drawing at another size may still need its own raster.
    /// </summary>
    protected internal override void Prefetch() => Sprite?.Prefetch();
}
