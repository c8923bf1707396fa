using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>The system's bold Chinese sans, and whatever else it takes to cover a character.</summary>
public static class Fonts
{
    internal readonly record struct Glyph(SKTypeface? Typeface, ushort Id, float AdvancePerEm);

    const float MeasuringSize = 100;

    static readonly Lazy<SKTypeface?> chinese =
        new(() => FontFiles.Open("sans-serif:bold:lang=zh-cn", '潮') ?? Match('潮'));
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
