/*
 * Turns the attributes of SVG elements into fields of styles, elements, gradients and blurs.
 * ReadAttributes offers an attribute to ReadStyle, then to ReadPlacement, then to the callback for
 * the element at hand, and throws Declined when none of them takes it. The readers therefore
 * answer false for an unknown key instead of skipping it, so a picture is never read with
 * something silently left out.
 */
using SkiaSharp;

namespace Tidewhisker.Engine;

// What the attributes of each kind of element say.
static partial class PlainSvg
{
    /// <summary>
    /// The guards tie the coordinates to the kind of gradient: x1 on a radial one falls through to
    /// the default, returns false and so declines the picture. The id is accepted without being
    /// stored, because ReadElement has already used it as the key.
    /// </summary>
    static bool ReadGradient(Gradient gradient, string key, string value)
    {
        switch (key)
        {
            case "id":
                break;
            case "x1" when !gradient.IsRadial:
                gradient.X1 = Fraction(value);
                break;
            case "y1" when !gradient.IsRadial:
                gradient.Y1 = Fraction(value);
                break;
            case "x2" when !gradient.IsRadial:
                gradient.X2 = Fraction(value);
                break;
            case "y2" when !gradient.IsRadial:
                gradient.Y2 = Fraction(value);
                break;
            case "cx" when gradient.IsRadial:
                gradient.Cx = Fraction(value);
                break;
            case "cy" when gradient.IsRadial:
                gradient.Cy = Fraction(value);
                break;
            case "r" when gradient.IsRadial:
                gradient.R = Fraction(value);
                break;
            case "gradientUnits":
                gradient.IsInUserSpace = OneOf(value, ("userSpaceOnUse", true), ("objectBoundingBox", false));
                break;
            case "gradientTransform":
                gradient.Transform = Transform(value);
                break;
            default:
                return false;
        }

        return true;
    }

    static void ReadStop(PlainXml reader, Gradient gradient)
    {
        // Gathered first and joined after the loop, since the attributes may come in any order. A
        // stop that names nothing is opaque black at 0.
        var (offset, color, opacity) = (0f, SKColors.Black, 1f);
        var style = new Style();
        // The style is a throwaway, so a fill on a stop is read but has no effect. With no element
        // to place, a transform or plain opacity is declined.
        ReadAttributes(reader, null, ref style, (key, value) =>
        {
            switch (key)
            {
                case "offset":
                    offset = Math.Clamp(Fraction(value), 0, 1);
                    return true;
                case "stop-color":
                    color = Colour(value);
                    return true;
                case "stop-opacity":
                    opacity = Math.Clamp(Number(value), 0, 1);
                    return true;
                default:
                    return false;
            }
        });

        // Each stop lies at or after the one before it.
        if (gradient.Stops.Count > 0)
            offset = MathF.Max(offset, gradient.Stops[^1].Offset);
        // The stop's opacity multiplies the alpha its colour already has; adding 0.5 makes the
        // cast round instead of cut. Opaque at 0.5 gives 255 * 0.5 + 0.5 = 128.
        gradient.Stops.Add((offset, color.WithAlpha((byte)(color.Alpha * opacity + 0.5f))));
    }

    /// <summary>
    /// These are fractions of the filtered element's box, turned into lengths only when it is
    /// drawn.
    /// </summary>
    static bool ReadBlurRegion(Blur blur, string key, string value)
    {
        switch (key)
        {
            case "id":
                return true;
            case "x":
                blur.X = Fraction(value);
                return true;
            case "y":
                blur.Y = Fraction(value);
                return true;
            case "width":
                blur.Width = Fraction(value);
                return true;
            case "height":
                blur.Height = Fraction(value);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Reads the attributes that any element may have into it and its style, and hands the rest to
    /// <paramref name="own"/>, which returns false for one it does not know.
    /// </summary>
    static void ReadAttributes(PlainXml reader, Element? element, ref Style style, Func<string, string, bool> own)
    {
        foreach (var (key, value) in reader.Attributes)
        {
            // Namespace declarations say nothing about how the picture looks, so they must not
            // decline it.
            if (key == "xmlns" || key.StartsWith("xmlns:", StringComparison.Ordinal))
                continue;
            // The order counts: a key that ReadStyle or ReadPlacement takes never reaches the
            // callback. Style comes in holding the parent's values, and what is set here passes on
            // to the children.
            if (!ReadStyle(key, value, ref style) && !ReadPlacement(element, key, value) && !own(key, value))
                throw new Declined();
        }
    }

    /// <summary>
    /// What is set here belongs to this element alone and is not handed down as style is. Elements
    /// read with null, such as gradients and defs, decline these attributes.
    /// </summary>
    static bool ReadPlacement(Element? element, string key, string value)
    {
        if (element is null)
            return false;

        switch (key)
        {
            case "transform":
                element.Transform = Transform(value);
                return true;
            case "opacity":
                element.Opacity = Math.Clamp(Number(value), 0, 1);
                return true;
            case "clip-path":
                // Only the name is kept, as the clip may be defined further down; CheckReferences
                // looks it up once all is read.
                element.Clip = Reference(value);
                return true;
            case "filter":
                element.Filter = Reference(value);
                return true;
            default:
                return false;
        }
    }

    static bool ReadStyle(string key, string value, ref Style style)
    {
        switch (key)
        {
            case "fill":
                style.Fill = ReadInk(value);
                break;
            case "stroke":
                style.Stroke = ReadInk(value);
                break;
            case "fill-opacity":
                style.FillOpacity = Math.Clamp(Number(value), 0, 1);
                break;
            case "stroke-opacity":
                style.StrokeOpacity = Math.Clamp(Number(value), 0, 1);
                break;
            case "stroke-width":
                style.StrokeWidth = Number(value);
                break;
            case "fill-rule":
                style.FillIsEvenOdd = OneOf(value, ("evenodd", true), ("nonzero", false));
                break;
            case "clip-rule":
                style.ClipIsEvenOdd = OneOf(value, ("evenodd", true), ("nonzero", false));
                break;
            case "stroke-linecap":
                style.Cap = OneOf(value,
                    ("butt", SKStrokeCap.Butt), ("round", SKStrokeCap.Round), ("square", SKStrokeCap.Square));
                break;
            case "stroke-linejoin":
                style.Join = OneOf(value,
                    ("miter", SKStrokeJoin.Miter), ("round", SKStrokeJoin.Round), ("bevel", SKStrokeJoin.Bevel));
                break;
            case "stroke-dasharray":
                var dashes = value == "none" ? [] : Numbers(value);
                // Dashes must come in pairs of on and off, so an odd list is repeated: 5 3 2
                // becomes 5 3 2 5 3 2. An empty list or one of zeros alone becomes null, which
                // draws a solid line.
                style.Dashes = dashes.Length == 0 || dashes.All(dash => dash == 0) ? null
                    : dashes.Length % 2 == 0 ? dashes
                    : [.. dashes, .. dashes];
                break;
            default:
                return false;
        }

        return true;
    }
}
