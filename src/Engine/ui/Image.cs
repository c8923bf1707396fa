namespace Tidewhisker.Engine;

/// <summary>A picture in its node's rectangle: nine-sliced if it has borders, else as large as fits.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    Sprite? drawn;
    long drawnOnFrame;
    bool isMaterialStale = true;

    public Sprite? Sprite { get; set => (field, isMaterialStale) = (value, true); } = sprite;

    /// <summary>The shader the picture is drawn through, or none for the plain way. A nine-slice ignores it.</summary>
    public Material? Material { get; set => (field, isMaterialStale) = (value, true); }
    public SpriteStyle Style { get; set; }

    /// <summary>Fills the rectangle whatever the picture's proportions.</summary>
    public bool Stretches { get; set; }

    /// <summary>How much of the picture shows, from the bottom up, like water in a glass.</summary>
    public float Level { get; set; } = 1;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Level <= 0)
            return;

        // What was on show stays until its successor is rasterised, or a button would blink as it changes colour.
        var isReady = Sprite == drawn || !Sprite.Exists
            || Sprite.Raster(Magnification(Sprite), painter.WaitsForPictures, painter.TakesNewRasters) is not null;
        var picture = drawn = isReady || Time.Frame - drawnOnFrame > 10 ? Sprite : drawn ?? Sprite;
        drawnOnFrame = Time.Frame;
        if (picture.Slice != default)
        {
            painter.DrawSliced(picture, Node.Rect, Color, Style);
            return;
        }

        var area = Stretches ? Node.Rect : Rect.Around(Node.Rect.Center, picture.Size * Fit(picture));
        if (Material is { Exists: true } material)
        {
            if (isMaterialStale)
                UpdateMaterial();
            isMaterialStale = false;
            material.Draw(painter, picture, area, Color);
            return;
        }

        var shown = new Vector2(1, Level);
        painter.DrawPart(picture, new Rect(default, shown), area with { Size = area.Size * shown }, Color, Style);
    }

    // Only a plain picture that is already on show, so that what is drawn is what was asked about; an empty one
    // draws nothing, even sliced.
    protected internal override void Cover(Painter painter)
    {
        if (Sprite is null || Sprite != drawn || Level <= 0)
            return;

        if (Sprite.Slice != default)
        {
            painter.CoverSliced(Sprite, Node.Rect, Color, Style);
            return;
        }

        if (Level != 1 || Material is not null)
            return;

        var area = Stretches ? Node.Rect : Rect.Around(Node.Rect.Center, Sprite.Size * Fit(Sprite));
        painter.CoverWith(Sprite, new Rect(default, Vector2.One), area, Color, Style);
    }

    /// <summary>Brings the material up to date with the picture, before the first draw after either changed.</summary>
    protected virtual void UpdateMaterial() { }

    protected internal override void Prefetch() => Sprite?.Prefetch(Magnification(Sprite));

    float Magnification(Sprite picture) => picture.Slice == default ? Fit(picture) : 1;

    float Fit(Sprite picture) => MathF.Min(Node.Size.X / picture.Size.X, Node.Size.Y / picture.Size.Y);
}
