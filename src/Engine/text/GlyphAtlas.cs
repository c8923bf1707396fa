/*
 * Draws glyph shapes, filled and optionally thickened, into 512-pixel alpha bitmaps and remembers
 * where each one lies. Find looks a glyph up by code point and rounded size and margin; on a miss,
 * Add gets its path from the font that Fonts chose and packs it into the current page, turning to
 * a new page when that is full. The dictionary, current page and page count are shared without a
 * lock, so calls must not overlap.
 */
using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// Glyphs and their outlines as masks on shared pages. Skia's own glyph cache starts over at every scale, which text
/// that pops and swells all day cannot afford.
/// </summary>
static class GlyphAtlas
{
    /// <param name="Area">Where the mask lies from the pen, in pixels, y up.</param>
    public readonly record struct Entry(Page Page, SKRect Source, Rect Area);

    public sealed class Page
    {
        const int Side = 512;

        readonly SKBitmap bitmap = new(Side, Side, SKColorType.Alpha8, SKAlphaType.Premul);
        SKImage? image;
        int x, y, rowHeight;

        public Page() => bitmap.Erase(SKColors.Empty);

        /// <summary>
        /// Made on demand and dropped by the next TryAdd, which disposes it: ask the page again
        /// rather than keep it.
        /// </summary>
        public SKImage Image => image ??= SKImage.FromBitmap(bitmap);

        public SKRect? TryAdd(SKPath shape, SKRectI bounds, float strokeWidth)
        {
            // Glyphs fill rows from left to right: at x = 480, one 40 wide would reach 520, so it
            // starts a row below the tallest so far.
            if (x + bounds.Width > Side)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            if (y + bounds.Height > Side)
                return null;

            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { IsAntialias = true };
            canvas.Translate(x - bounds.Left, y - bounds.Top);
            canvas.DrawPath(shape, paint);
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, strokeWidth, SKStrokeJoin.Round);
            // Half of a stroke falls outside the path, hence a width of twice the margin.
            if (strokeWidth > 0)
                canvas.DrawPath(shape, paint);

            var source = SKRect.Create(x, y, bounds.Width, bounds.Height);
            (x, rowHeight) = (x + bounds.Width, Math.Max(rowHeight, bounds.Height));
            image?.Dispose();
            image = null;
            return source;
        }
    }

    public const float LargestSize = 300;

    const int MaxPages = 24;

    static readonly Dictionary<(int CodePoint, int HalfPixels, int QuarterPixels), Entry?> entries = [];
    static Page page = new();
    static int pages = 1;

    /// <summary>A glyph at a size in pixels, grown all round by a margin. Null for blanks.</summary>
    public static Entry? Find(int codePoint, float size, float margin)
    {
        // Nearby sizes share a mask, drawn at the rounded values: size 31.8 gives 64 half pixels,
        // so 32. Nulls are kept too, which spares blanks a second try.
        var key = (codePoint, (int)MathF.Round(size * 2), (int)MathF.Round(margin * 4));
        return entries.TryGetValue(key, out var entry)
            ? entry
            : entries[key] = Add(codePoint, key.Item2 / 2f, key.Item3 / 4f);
    }

    static Entry? Add(int codePoint, float size, float margin)
    {
        var glyph = Fonts.Find(codePoint);
        if (glyph.Typeface is null)
            return null;

        using var font = new SKFont(glyph.Typeface, size) { Hinting = SKFontHinting.None };
        using var shape = font.GetGlyphPath(glyph.Id);
        if (shape is null || shape.IsEmpty)
            return null;

        // The extra pixel leaves room for antialiased edges.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, margin + 1, margin + 1), outwards: true);
        if ((page.TryAdd(shape, bounds, margin * 2) ?? TurnPage().TryAdd(shape, bounds, margin * 2)) is not { } source)
            return null;

        // Skia's y runs down, so a bottom of 6 becomes a lower edge at -6.
        return new Entry(page, source, new Rect(new(bounds.Left, -bounds.Bottom), new(bounds.Width, bounds.Height)));
    }

    static Page TurnPage()
    {
        if (++pages > MaxPages)
        {
            // Find stores its new entry after this, so that one survives the clearing.
            entries.Clear();
            pages = 1;
        }

        return page = new Page();
    }
}
