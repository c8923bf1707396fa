using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// Glyphs and their outlines as white rasters. Skia's own glyph cache starts over at every scale, which text that
/// pops and swells all day cannot afford. New ones are rasterised on the thread pool: an outlined Chinese glyph takes
/// a fraction of a millisecond, and a dialog's first opening can ask for hundreds.
/// </summary>
static class GlyphCache
{
    /// <param name="Corner">The raster's bottom left corner from the pen, in pixels, y up.</param>
    public readonly record struct Entry(Raster Raster, Vector2 Corner);

    public const float LargestSize = 300;

    const int Capacity = 6000;

    static readonly Dictionary<(int CodePoint, int HalfPixels, int QuarterPixels), Task<Entry?>> entries = [];

    /// <summary>A glyph at a size in pixels, grown all round by a margin. Null for blanks.</summary>
    /// <param name="wait">Whether to wait for a glyph that is still being rasterised, rather than have null.</param>
    public static Entry? Find(int codePoint, float size, float margin, bool wait)
    {
        var key = (codePoint, HalfPixels: (int)MathF.Round(size * 2), QuarterPixels: (int)MathF.Round(margin * 4));
        if (!entries.TryGetValue(key, out var drawing))
        {
            if (entries.Count >= Capacity)
                entries.Clear();

            // The font is only read here, on the game's thread; the thread pool gets a path of its own.
            var (shape, grown) = (Shape(codePoint, key.HalfPixels / 2f), key.QuarterPixels / 4f);
            if (shape is { IsEmpty: true })
            {
                shape.Dispose();
                shape = null;
            }

            entries[key] = drawing = shape is null ? Task.FromResult<Entry?>(null) : Task.Run(() => Draw(shape, grown));
        }

        return wait || drawing.IsCompleted ? drawing.GetAwaiter().GetResult() : null;
    }

    static SKPath? Shape(int codePoint, float size)
    {
        if (Figures.Has(codePoint))
            return Figures.Shape(codePoint, size);
        if (Fonts.Find(codePoint) is not { Typeface: { } typeface } glyph)
            return null;

        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(glyph.Id);
    }

    static Entry? Draw(SKPath shape, float margin)
    {
        using var _ = shape;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, margin + 1, margin + 1), outwards: true);
        var raster = new Raster(bounds.Width, bounds.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(shape, paint);
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, margin * 2, SKStrokeJoin.Round);
            if (margin > 0)
                canvas.DrawPath(shape, paint);
        });
        return new Entry(raster, new Vector2(bounds.Left, -bounds.Bottom));
    }
}
