/*
 * Turns a tint and style into a Skia colour filter, made on first request and then shared through
 * a table keyed by both.
 */
using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>Keeps colour filters, so that sprites of one tint share one and are drawn in one batch.</summary>
sealed class TintFilters
{
    const int Capacity = 512;

    readonly Dictionary<(uint, SpriteStyle), SKColorFilter> filters = [];

    public SKColorFilter? For(SKColor tint, SpriteStyle style)
    {
        // Multiplying by white changes nothing, so null stands for no filter at all.
        if (style == SpriteStyle.Tinted && tint == SKColors.White)
            return null;
        if (filters.TryGetValue(((uint)tint, style), out var filter))
            return filter;

        // A 513th pair empties the table first, so it never outgrows its capacity.
        if (filters.Count >= Capacity)
            filters.Clear();
        return filters[((uint)tint, style)] = style switch
        {
            SpriteStyle.Greyscale => Greyscale(tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f),
            SpriteStyle.Silhouette => SKColorFilter.CreateBlendMode(tint, SKBlendMode.SrcIn),
            _ => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate),
        };
    }

    /// <summary>
    /// Each row makes one output channel. The weights add up to 1, so white becomes exactly the
    /// tint.
    /// </summary>
    static SKColorFilter Greyscale(float r, float g, float b) => SKColorFilter.CreateColorMatrix(
    [
        0.3f * r, 0.59f * r, 0.11f * r, 0, 0,
        0.3f * g, 0.59f * g, 0.11f * g, 0, 0,
        0.3f * b, 0.59f * b, 0.11f * b, 0, 0,
        0, 0, 0, 1, 0,
    ]);
}
