using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>The system's bold Chinese sans, and whatever else it takes to cover a character.</summary>
public static class Fonts
{
    internal readonly record struct Glyph(SKTypeface? Typeface, ushort Id, float AdvancePerEm);

    const float MeasuringSize = 100;

    // Read from its file where fontconfig says which it is, rather than mapped whole: see FontFiles. The typeface that
    // Skia matched is left as it is, since Skia may hand it out again for another character.
    static readonly Lazy<SKTypeface?> chinese =
        new(() => Match('潮') is { } matched ? FontFiles.Open(matched, '潮') ?? matched : null);
    static readonly Dictionary<int, Glyph> glyphs = [];

    public static bool HasChinese => chinese.Value is not null;

    internal static Glyph Find(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        if ((Measure(chinese.Value, codePoint) ?? Measure(Match(codePoint), codePoint)) is not { } found)
            return glyphs[codePoint] = new Glyph(null, 0, 0.5f);

        return glyphs[codePoint] = Figures.Has(codePoint) ? found with { AdvancePerEm = Figures.AdvancePerEm } : found;
    }

    static Glyph? Measure(SKTypeface? typeface, int codePoint)
    {
        if (typeface is null)
            return null;

        using var font = new SKFont(typeface, MeasuringSize) { LinearMetrics = true };
        var id = font.GetGlyph(codePoint);
        return id == 0 ? null : new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    // One language only: with a second tag, fontconfig settles for the Japanese forms of the characters.
    static SKTypeface? Match(int codePoint) =>
        SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, ["zh-CN"], codePoint);
}
