using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>Round-ended numerals of our own, so that sums look the same whatever font the system has.</summary>
static class Figures
{
    public const float AdvancePerEm = 0.59f;

    const float Em = 100;
    const float PenWidth = 14;

    // The pen's way, from the left end of the baseline, y down.
    static readonly Dictionary<int, string> strokes = new()
    {
        ['0'] = "M29.5 -68C6 -68 6 -6 29.5 -6S53 -68 29.5 -68Z",
        ['1'] = "M16 -55L34 -67V-7",
        ['2'] = "M13 -57C20 -73 46 -70 45 -50C44 -36 26 -24 13 -7H47",
        ['3'] = "M14 -61C28 -75 51 -64 42 -47Q38 -39 27 -39C56 -40 52 -3 26 -6Q18 -7 12 -13",
        ['4'] = "M25 -67L9 -24H51M40 -47V-7",
        ['5'] = "M44 -67H18L15 -39C56 -53 56 -4 26 -6Q18 -7 12 -13",
        ['6'] = "M42 -66C20 -72 12 -52 12 -30C12 2 47 1 47 -24C47 -47 18 -47 12 -29",
        ['7'] = "M12 -67H47Q30 -40 25 -7",
        ['8'] = "M29.5 -39C7 -42 9 -68 29.5 -68S52 -42 29.5 -39C4 -36 7 -6 29.5 -6S55 -36 29.5 -39Z",
        ['9'] = "M17 -8C39 -2 47 -22 47 -44C47 -76 12 -75 12 -50C12 -27 41 -27 47 -45",
        ['$'] = "M44 -59C30 -72 8 -62 16 -46C22 -35 46 -39 45 -21C44 -5 22 -6 13 -16M29.5 -66V-77M29.5 -9V3",
    };

    public static bool Has(int codePoint) => strokes.ContainsKey(codePoint);

    /// <summary>A figure's filled shape at a font size in pixels.</summary>
    public static SKPath Shape(int codePoint, float size)
    {
        using var stroke = SKPath.ParseSvgPathData(strokes[codePoint]);
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = PenWidth };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        var shape = pen.GetFillPath(stroke, resScale: 4);
        shape.Transform(SKMatrix.CreateScale(size / Em, size / Em));
        return shape;
    }
}
