/*
 * Turns the text of SVG attributes into inks, colours, numbers and matrices. Each method works
 * from its arguments alone, and Transform reads its arguments through Numbers and Number. Text
 * outside the accepted forms raises Declined or, from float.Parse, a FormatException; TryDraw
 * catches both while reading and returns false before anything is drawn.
 */
using SkiaSharp;

namespace Tidewhisker.Engine;

// The values that attributes hold.
static partial class PlainSvg
{
    static Ink ReadInk(string value) => value == "none" ? Ink.None
        : value.StartsWith("url(", StringComparison.Ordinal) ? new Ink(false, default, Reference(value))
        : new Ink(false, Colour(value), null);

    /// <summary>
    /// Takes the id from between the hash and the closing bracket: "url(#a)" gives "a".
    /// </summary>
    static string Reference(string value) =>
        value.StartsWith("url(#", StringComparison.Ordinal) && value.EndsWith(')') ? value[5..^1]
            : throw new Declined();

    /// <summary>
    /// A short colour doubles each digit, so "#f80" reads as ff, 88, 00. Other names and lengths
    /// decline.
    /// </summary>
    static SKColor Colour(string value) => value switch
    {
        "white" => SKColors.White,
        "black" => SKColors.Black,
        ['#', var r, var g, var b] => new SKColor(Hex(r, r), Hex(g, g), Hex(b, b)),
        ['#', var r1, var r2, var g1, var g2, var b1, var b2] => new SKColor(Hex(r1, r2), Hex(g1, g2), Hex(b1, b2)),
        _ => throw new Declined(),
    };

    static byte Hex(char high, char low) => (byte)(16 * Digit(high) + Digit(low));

    static int Digit(char hex) => hex switch
    {
        >= '0' and <= '9' => hex - '0',
        >= 'a' and <= 'f' => hex - 'a' + 10,
        >= 'A' and <= 'F' => hex - 'A' + 10,
        _ => throw new Declined(),
    };

    /// <summary>What a keyword stands for, among those that may be written.</summary>
    static T OneOf<T>(string value, params ReadOnlySpan<(string Keyword, T Meaning)> choices)
    {
        foreach (var (keyword, meaning) in choices)
        {
            if (value == keyword)
                return meaning;
        }

        throw new Declined();
    }

    /// <summary>
    /// The invariant culture keeps the point as the decimal mark on every machine. A unit such as
    /// "px" raises FormatException.
    /// </summary>
    static float Number(string value) => float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>A number, or a percentage of one.</summary>
    static float Fraction(string value) => value.EndsWith('%') ? Number(value[..^1]) / 100 : Number(value);

    static float[] Numbers(string value) => [.. value
        .Split([' ', ',', '\n', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).Select(Number)];

    /// <summary>A list of transforms, the first of which is applied last.</summary>
    static SKMatrix Transform(string value)
    {
        var matrix = SKMatrix.Identity;
        var rest = value.AsSpan().Trim();
        while (!rest.IsEmpty)
        {
            var (open, close) = (rest.IndexOf('('), rest.IndexOf(')'));
            // Also catches a missing name and a missing bracket, whose index is -1, so the slices
            // below stay in range.
            if (open <= 0 || close < open)
                throw new Declined();

            var name = rest[..open].Trim().ToString();
            var n = Numbers(rest[(open + 1)..close].ToString());
            // PreConcat makes the later transform act first: "translate(10) scale(2)" takes x = 1
            // to 2, then 12. Matching on the count guards the indices, and "matrix" lists its
            // values by column while SKMatrix takes them by row.
            matrix = matrix.PreConcat((name, n.Length) switch
            {
                ("translate", 1 or 2) => SKMatrix.CreateTranslation(n[0], n.Length > 1 ? n[1] : 0),
                ("scale", 1 or 2) => SKMatrix.CreateScale(n[0], n.Length > 1 ? n[1] : n[0]),
                ("rotate", 1) => SKMatrix.CreateRotationDegrees(n[0]),
                ("rotate", 3) => SKMatrix.CreateRotationDegrees(n[0], n[1], n[2]),
                ("skewX", 1) => SKMatrix.CreateSkew(MathF.Tan(n[0] * MathF.PI / 180), 0),
                ("skewY", 1) => SKMatrix.CreateSkew(0, MathF.Tan(n[0] * MathF.PI / 180)),
                ("matrix", 6) => new SKMatrix(n[0], n[2], n[4], n[1], n[3], n[5], 0, 0, 1),
                _ => throw new Declined(),
            });
            rest = rest[(close + 1)..].TrimStart([' ', ',', '\n', '\t', '\r']);
        }

        return matrix;
    }

}
