using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// Glyphs and their outlines as white rasters. Skia's own glyph cache starts over at every scale, which text that
/// pops and swells all day cannot afford.
/// </summary>
static class GlyphCache
{
    /// <param name="Corner">The raster's bottom left corner from the pen, in pixels, y up.</param>
    public readonly record struct Entry(Raster Raster, Vector2 Corner);

    public const float LargestSize = 300;

    const int Capacity = 6000;

    static readonly Dictionary<(int CodePoint, int HalfPixels, int QuarterPixels), Entry?> entries = [];

    /// <summary>A glyph at a size in pixels, grown all round by a margin. Null for blanks.</summary>
    /// <param name="allowance">How many more new glyphs this frame has time for. With none left, this is null.</param>
    public static Entry? Find(int codePoint, float size, float margin, ref int allowance)
    {
        var key = (codePoint, HalfPixels: (int)MathF.Round(size * 2), QuarterPixels: (int)MathF.Round(margin * 4));
        if (entries.TryGetValue(key, out var entry))
            return entry;
        if (--allowance < 0)
            return null;

        if (entries.Count >= Capacity)
            entries.Clear();
        return entries[key] = Draw(codePoint, key.HalfPixels / 2f, key.QuarterPixels / 4f);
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

    static Entry? Draw(int codePoint, float size, float margin)
    {
        using var shape = Shape(codePoint, size);
        if (shape is null || shape.IsEmpty)
            return null;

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
