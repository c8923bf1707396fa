using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// Glyphs and their outlines as white rasters. Skia's own glyph cache starts over at every scale, which text that
/// pops and swells all day cannot afford. New ones are rasterised in the background, as pictures are: an outlined
/// Chinese glyph takes a fraction of a millisecond, and a dialog's first opening can ask for hundreds. With every
/// thread of the pool on them, the collection that such an opening brings stopped the game for half as long again.
/// </summary>
static class GlyphCache
{
    /// <param name="Corner">The raster's bottom left corner from the pen, in pixels, y up.</param>
    public readonly record struct Entry(Raster Raster, Vector2 Corner);

    public const float LargestSize = 300;

    internal const int Capacity = 6000;

    // A glyph at a size that has not been drawn for a minute lets its raster go, as text that pops leaves behind every
    // size it passed through.
    const long UnusedFrames = 60 * Time.FramesPerSecond;

    static readonly Dictionary<(int CodePoint, int HalfPixels, int QuarterPixels), Slot> entries = [];
    static readonly TaskScheduler workers = Rasteriser.FewThreads();

    /// <summary>A glyph at a size in pixels, grown all round by a margin. Null for blanks.</summary>
    /// <param name="wait">Whether to wait for a glyph that is still being rasterised, rather than have null.</param>
    /// <param name="takesNew">
    /// Whether a glyph that no drawing has had yet may be had: see <see cref="Raster.MayBeDrawn"/>.
    /// </param>
    public static Entry? Find(int codePoint, float size, float margin, bool wait, bool takesNew = true) =>
        TryFind(codePoint, size, margin, out var glyph, wait, takesNew) ? glyph : null;

    /// <summary>As <see cref="Find"/>, but false while the glyph is still being rasterised.</summary>
    public static bool TryFind(int codePoint, float size, float margin, out Entry? glyph, bool wait = false,
        bool takesNew = true)
    {
        var drawing = SlotOf(codePoint, size, margin).Drawing;
        var isReady = wait || drawing.IsCompleted;
        glyph = isReady ? drawing.GetAwaiter().GetResult() : null;
        if (glyph?.Raster.MayBeDrawn(wait || takesNew) == false)
            (glyph, isReady) = (null, false);
        return isReady;
    }

    static Slot SlotOf(int codePoint, float size, float margin)
    {
        var key = (codePoint, HalfPixels: (int)MathF.Round(size * 2), QuarterPixels: (int)MathF.Round(margin * 4));
        if (!entries.TryGetValue(key, out var slot))
        {
            if (entries.Count >= Capacity)
                Clear();

            entries[key] = slot = new Slot(Start(codePoint, key.HalfPixels / 2f, key.QuarterPixels / 4f));
        }

        slot.FrameUsed = Time.Frame;
        return slot;
    }

    /// <summary>Frees the glyphs at the sizes that have not been drawn for a minute.</summary>
    internal static void ReleaseUnused()
    {
        foreach (var (key, slot) in entries)
        {
            if (Time.Frame - slot.FrameUsed > UnusedFrames)
            {
                Raster.Retire(slot.Drawing, static entry => entry?.Raster);
                entries.Remove(key);
            }
        }
    }

    /// <summary>Starts over, freeing every glyph once the frame being drawn is done with it.</summary>
    static void Clear()
    {
        foreach (var slot in entries.Values)
            Raster.Retire(slot.Drawing, static entry => entry?.Raster);
        entries.Clear();
    }

    // Which font has the character is found here, on the game's thread, and its outline is read on the pool, since
    // a dialog full of new characters can take milliseconds of outlines. Apart from the lookup, so that a glyph
    // found in the cache does not pay for the closure.
    static Task<Entry?> Start(int codePoint, float size, float margin)
    {
        var isFigure = Figures.Has(codePoint);
        var glyph = isFigure ? default : Fonts.Find(codePoint);
        return isFigure || glyph.Typeface is not null
            ? Task.Factory.StartNew(
                () => Draw(codePoint, glyph, size, margin), CancellationToken.None, TaskCreationOptions.None, workers)
            : Task.FromResult<Entry?>(null);
    }

    static Entry? Draw(int codePoint, Fonts.Glyph glyph, float size, float margin)
    {
        using var shape = Shape(codePoint, glyph, size);
        if (shape is null or { IsEmpty: true })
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

    static SKPath? Shape(int codePoint, Fonts.Glyph glyph, float size)
    {
        if (Figures.Has(codePoint))
            return Figures.Shape(codePoint, size);

        using var font = new SKFont(glyph.Typeface, size) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(glyph.Id);
    }

    sealed class Slot(Task<Entry?> drawing)
    {
        public Task<Entry?> Drawing { get; } = drawing;
        public long FrameUsed { get; set; }
    }
}
