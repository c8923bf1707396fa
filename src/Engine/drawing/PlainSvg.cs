using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// Draws the plain SVG that the art scripts and the skin write: paths and simple shapes in groups, with transforms,
/// opacity, clips, gradients and a blur. It reads a picture several times faster than the general reader and leaves
/// next to nothing for the collector, which matters when a dialog asks for forty pictures at once. Whatever else an
/// SVG holds, it declines before drawing anything, and the general reader draws that picture.
/// </summary>
static partial class PlainSvg
{
    /// <summary>Draws a picture in its own units (its root's width and height), or returns false untouched.</summary>
    public static bool TryDraw(string text, SKCanvas canvas)
    {
        using var picture = new Picture();
        try
        {
            picture.Read(text);
        }
        catch (Exception exception) when (exception is Declined or FormatException
            or OverflowException or IndexOutOfRangeException or KeyNotFoundException)
        {
            return false;
        }

        picture.Draw(canvas);
        return true;
    }

    sealed class Declined : Exception;

    /// <summary>A fill or a stroke: none, a colour, or a gradient by its id.</summary>
    readonly record struct Ink(bool IsNone, SKColor Color, string? Gradient)
    {
        public static readonly Ink None = new(true, default, null);
    }

    /// <summary>The properties that children take from their parents.</summary>
    record struct Style
    {
        public Ink Fill = new(false, SKColors.Black, null);
        public Ink Stroke = Ink.None;
        public float FillOpacity = 1, StrokeOpacity = 1, StrokeWidth = 1;
        public bool FillIsEvenOdd, ClipIsEvenOdd;
        public SKStrokeCap Cap = SKStrokeCap.Butt;
        public SKStrokeJoin Join = SKStrokeJoin.Miter;
        public float[]? Dashes;

        public Style()
        {
        }
    }

    abstract class Element
    {
        public SKMatrix Transform = SKMatrix.Identity;
        public float Opacity = 1;
        public string? Clip, Filter;
    }

    sealed class Group : Element
    {
        public readonly List<Element> Children = [];
    }

    sealed class Shape(SKPath path, Style style) : Element
    {
        public SKPath Path { get; } = path;
        public Style Style { get; } = style;
    }

    sealed class Clip
    {
        public SKPath? Outline;
    }

    sealed class Gradient
    {
        public bool IsRadial, IsInUserSpace;
        public float X1, Y1, X2 = 1, Y2, Cx = 0.5f, Cy = 0.5f, R = 0.5f;
        public SKMatrix Transform = SKMatrix.Identity;
        public readonly List<(float Offset, SKColor Color)> Stops = [];
    }

    sealed class Blur
    {
        public float X = -0.1f, Y = -0.1f, Width = 1.2f, Height = 1.2f;

        /// <summary>Below zero until the one blur that a filter may hold is read.</summary>
        public float Deviation = -1;
    }
}
