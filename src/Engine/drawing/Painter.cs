using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>What a <see cref="Graphic"/> draws with. Coordinates are the node's own, y up.</summary>
public sealed class Painter : IDisposable
{
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly SKPaint paint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly TintFilters tints = new();
    readonly RibbonMesh ribbons = new();
    SKColorFilter? filter;
    Matrix3x2 nodeToPixels;

    /// <summary>Pixels to one unit of the node being drawn.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>From the coordinates being drawn in to the window's pixels.</summary>
    public Matrix3x2 ToPixels { get; private set; }

    internal SKSurface Surface { get; private set; } = null!;
    internal SKCanvas Canvas { get; private set; } = null!;
    internal float Alpha { get; private set; }

    /// <summary>Whether to wait for pictures that are still being rasterised, rather than leave them out.</summary>
    internal bool WaitsForPictures { get; set; }

    /// <summary>
    /// Draws what follows under a transform from the node's coordinates, in place of any earlier one.
    /// </summary>
    public void Place(in Matrix3x2 placement) => SetMatrix(placement * nodeToPixels);

    /// <summary>Draws what follows in the root's coordinates, as things left behind by a moving node need.</summary>
    public void PlaceInRootOf(Node node)
    {
        if (Matrix3x2.Invert(node.Matrix, out var rootToNode))
            Place(rootToNode);
    }

    public void Draw(Sprite sprite, Rect area, Color tint, SpriteStyle style = default) =>
        DrawPart(sprite, new Rect(default, Vector2.One), area, tint, style);

    /// <summary>Draws a part of a picture, given in fractions from its bottom left corner.</summary>
    public void DrawPart(Sprite sprite, Rect part, Rect area, Color tint, SpriteStyle style = default)
    {
        var pixels = area.Size * PixelsPerUnit / part.Size;
        var magnification = MathF.Max(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y) / Rasteriser.Density;

        // Things that are smaller for now are mostly on their way up: do not rasterise each size they pass through.
        var resting = MathF.Max(area.Size.X / part.Size.X / sprite.Size.X, area.Size.Y / part.Size.Y / sprite.Size.Y);
        var wanted = MathF.Max(magnification / 1.25f, resting < 0.05f ? 1 : resting);
        if (tint.A * Alpha <= 0 || sprite.Raster(wanted, WaitsForPictures) is not { } image)
            return;

        var (width, height) = (image.Width, image.Height);
        var source = SKRect.Create(
            part.Min.X * width, (1 - part.Max.Y) * height, part.Size.X * width, part.Size.Y * height);
        Canvas.DrawImage(image, source, Flip(area), pixels.X < width * 0.55f ? mipmapped : smooth,
            PaintFor(image, tint, style));
    }

    /// <summary>
    /// Stretches a picture's middle. In an area too small for its borders, they shrink and keep shape.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect area, Color tint, SpriteStyle style = default)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0 || sprite.Raster(1, WaitsForPictures) is not { } image)
            return;

        var slice = sprite.Slice;
        var pixelsPerUnit = image.Width / sprite.Size.X;
        var fit = MathF.Min(1, MathF.Min(area.Size.X / (slice.X + slice.Z), area.Size.Y / (slice.Y + slice.W)));
        var borders = slice * pixelsPerUnit;
        var middle = new SKRectI(
            (int)borders.X, (int)borders.Y, image.Width - (int)borders.Z, image.Height - (int)borders.W);
        var (before, unit) = (ToPixels, fit / pixelsPerUnit);
        SetMatrix(Matrix3x2.CreateScale(unit) * before);
        Canvas.DrawImageNinePatch(image, middle, Flip(new Rect(area.Min / unit, area.Size / unit)),
            SKFilterMode.Linear, PaintFor(image, tint, style));
        SetMatrix(before);
    }

    public void Fill(Rect area, Color color, float cornerRadius = 0)
    {
        if (cornerRadius > 0)
            Canvas.DrawRoundRect(Flip(area), cornerRadius, cornerRadius, ShapePaint(color, 0));
        else
            Canvas.DrawRect(Flip(area), FlatPaint(color));
    }

    public void Disc(Vector2 center, float radius, Color color) => Ring(center, radius, 0, color);

    public void Ring(Vector2 center, float radius, float width, Color color) =>
        Canvas.DrawCircle(center.X, -center.Y, radius, ShapePaint(color, width));

    /// <summary>A part of a circle, clockwise from the top: a stroke of some width or, with none, a wedge.</summary>
    public void Arc(Vector2 center, float radius, float width, float fraction, Color color) => Canvas.DrawArc(
        Flip(Rect.Around(center, new Vector2(2 * radius))), -90, 360 * fraction, width == 0, ShapePaint(color, width));

    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, ShapePaint(color, width));

    /// <summary>A soft-edged band through points, each with its own width and colour.</summary>
    public void Ribbon(ReadOnlySpan<RibbonPoint> points) =>
        ribbons.Draw(Canvas, points, Alpha, feather: 1 / PixelsPerUnit);

    public void Dispose()
    {
        paint.Dispose();
        shapePaint.Dispose();
    }

    internal void BeginFrame(SKSurface surface) => (Surface, Canvas) = (surface, surface.Canvas);

    internal void BeginNode(in Matrix3x2 toPixels, float alpha)
    {
        (nodeToPixels, Alpha) = (toPixels, alpha);
        SetMatrix(toPixels);
    }

    // Skia's y runs down. The flip is folded into the matrix here and undone on each coordinate that is drawn.
    internal void SetMatrix(in Matrix3x2 m)
    {
        ToPixels = m;
        PixelsPerUnit = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    internal void DrawMask(SKImage mask, SKRect source, Rect area, Color color) =>
        Canvas.DrawImage(mask, source, Flip(area), smooth, FlatPaint(color));

    internal static SKRect Flip(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    internal static SKColor ToSkia(Color color, float alpha) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A * alpha));

    SKPaint FlatPaint(Color color, SKColorFilter? colorFilter = null)
    {
        paint.Color = ToSkia(color, Alpha);
        if (filter != colorFilter)
            paint.ColorFilter = filter = colorFilter;
        return paint;
    }

    SKPaint PaintFor(SKImage image, Color tint, SpriteStyle style) => image.IsAlphaOnly
        ? FlatPaint(tint)
        : FlatPaint(Color.White.WithAlpha(tint.A), tints.For(ToSkia(tint.WithAlpha(1), 1), style));

    SKPaint ShapePaint(Color color, float strokeWidth)
    {
        shapePaint.Color = ToSkia(color, Alpha);
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }
}
