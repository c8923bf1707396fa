using System.Xml;
using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// Draws the plain SVG that the art scripts and the skin write: paths and simple shapes in groups, with transforms,
/// opacity, clips, gradients and a blur. It reads a picture several times faster than the general reader and leaves
/// next to nothing for the collector, which matters when a dialog asks for forty pictures at once. Whatever else an
/// SVG holds, it declines before drawing anything, and the general reader draws that picture.
/// </summary>
static class PlainSvg
{
    static readonly XmlReaderSettings settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
        XmlResolver = null,
    };

    /// <summary>Draws a picture in its own units (its root's width and height), or returns false untouched.</summary>
    public static bool TryDraw(string text, SKCanvas canvas)
    {
        using var picture = new Picture();
        try
        {
            picture.Read(text);
        }
        catch (Exception exception) when (exception is Declined or XmlException or FormatException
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

    sealed class Picture : IDisposable
    {
        readonly Group root = new();
        readonly Dictionary<string, Gradient> gradients = [];
        readonly Dictionary<string, Clip> clips = [];
        readonly Dictionary<string, Blur> blurs = [];
        readonly List<SKPath> paths = [];
        readonly SKPaint paint = new() { IsAntialias = true };

        public void Read(string text)
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            // What each open element adds to: a group to draw, a clip's outline, a gradient or a blur.
            var open = new Stack<(object? Parent, Style Style)>();
            while (reader.Read())
            {
                if (reader.NodeType == XmlNodeType.EndElement)
                {
                    open.Pop();
                    continue;
                }

                if (reader.NodeType is XmlNodeType.XmlDeclaration)
                    continue;
                if (reader.NodeType != XmlNodeType.Element)
                    throw new Declined();

                var isEmpty = reader.IsEmptyElement;
                var (parent, style) = open.Count > 0 ? open.Peek() : (null, new Style());
                var opened = ReadElement(reader, parent, ref style, isRoot: open.Count == 0);
                if (!isEmpty)
                    open.Push((opened, style));
            }

            CheckReferences(root);
        }

        /// <summary>Reads one element and its attributes, and returns what its children belong to.</summary>
        object? ReadElement(XmlReader reader, object? parent, ref Style style, bool isRoot)
        {
            var name = reader.LocalName;
            if (isRoot != (name == "svg"))
                throw new Declined();

            switch (name)
            {
                case "svg":
                    ReadRoot(reader, ref style);
                    return root;
                case "defs":
                    ReadAttributes(reader, null, ref style, static (_, _) => false);
                    return "defs";
                case "g" when parent is Group group:
                    {
                        var child = new Group();
                        ReadAttributes(reader, child, ref style, static (_, _) => false);
                        group.Children.Add(child);
                        return child;
                    }
                case "path" or "rect" or "circle" or "ellipse" when parent is Group or Clip:
                    return ReadShape(reader, parent, style);
                case "clipPath":
                    {
                        var clip = new Clip();
                        clips[reader.GetAttribute("id") ?? throw new Declined()] = clip;
                        ReadAttributes(reader, null, ref style, static (name, _) => name == "id");
                        return clip;
                    }
                case "linearGradient" or "radialGradient":
                    {
                        var gradient = new Gradient { IsRadial = name == "radialGradient" };
                        gradients[reader.GetAttribute("id") ?? throw new Declined()] = gradient;
                        ReadAttributes(reader, null, ref style, (key, value) => ReadGradient(gradient, key, value));
                        return gradient;
                    }
                case "stop" when parent is Gradient gradient:
                    ReadStop(reader, gradient);
                    return null;
                case "filter":
                    {
                        var blur = new Blur();
                        blurs[reader.GetAttribute("id") ?? throw new Declined()] = blur;
                        ReadAttributes(reader, null, ref style, (key, value) => ReadBlurRegion(blur, key, value));
                        return blur;
                    }
                case "feGaussianBlur" when parent is Blur { Deviation: < 0 } blur:
                    ReadAttributes(reader, null, ref style, (key, value) =>
                        key == "stdDeviation" && (blur.Deviation = Number(value)) >= 0);
                    return null;
                default:
                    throw new Declined();
            }
        }

        void ReadRoot(XmlReader reader, ref Style style)
        {
            var (size, box) = (Vector2.Zero, default(SKRect?));
            ReadAttributes(reader, null, ref style, (key, value) =>
            {
                switch (key)
                {
                    case "width":
                        size.X = Number(value);
                        return true;
                    case "height":
                        size.Y = Number(value);
                        return true;
                    case "viewBox":
                        var numbers = Numbers(value);
                        box = numbers.Length == 4 ? SKRect.Create(numbers[0], numbers[1], numbers[2], numbers[3])
                            : throw new Declined();
                        return true;
                    default:
                        return key is "data-slice" or "version";
                }
            });

            if (box is not { Width: > 0, Height: > 0 } view)
                return;

            // Fitted whole and centred, as SVG does unless told otherwise.
            var scale = MathF.Min(size.X / view.Width, size.Y / view.Height);
            var margin = (size - new Vector2(view.Width, view.Height) * scale) / 2;
            root.Transform = SKMatrix.CreateScaleTranslation(
                scale, scale, margin.X - view.Left * scale, margin.Y - view.Top * scale);
        }

        object? ReadShape(XmlReader reader, object? parent, Style style)
        {
            var (name, numbers) = (reader.LocalName, new Dictionary<string, float>());
            string? data = null;
            var shape = new Group();
            ReadAttributes(reader, shape, ref style, (key, value) =>
            {
                if (name == "path" ? key != "d" : key is not ("x" or "y" or "width" or "height" or "rx" or "ry"
                    or "cx" or "cy" or "r"))
                    return false;
                if (key == "d")
                    data = value;
                else
                    numbers[key] = Number(value);
                return true;
            });

            var path = Keep(name switch
            {
                "path" => SKPath.ParseSvgPathData(data ?? throw new Declined()) ?? throw new Declined(),
                _ => Outline(name, numbers),
            });
            var isEvenOdd = parent is Clip ? style.ClipIsEvenOdd : style.FillIsEvenOdd;
            path.FillType = isEvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;

            if (parent is Clip clip)
            {
                // A clip is the union of its shapes, each placed by its own transform.
                if (shape.Opacity != 1 || shape.Clip is not null || shape.Filter is not null)
                    throw new Declined();
                path.Transform(in shape.Transform);
                clip.Outline = clip.Outline is null ? path
                    : Keep(clip.Outline.Op(path, SKPathOp.Union) ?? throw new Declined());
                return null;
            }

            ((Group)parent!).Children.Add(new Shape(path, style)
            {
                Transform = shape.Transform,
                Opacity = shape.Opacity,
                Clip = shape.Clip,
                Filter = shape.Filter,
            });
            return null;
        }

        static SKPath Outline(string name, Dictionary<string, float> numbers)
        {
            float Get(string key, float otherwise = 0) => numbers.GetValueOrDefault(key, otherwise);
            using var outline = new SKPathBuilder();
            if (name == "rect")
            {
                var area = SKRect.Create(Get("x"), Get("y"), Get("width"), Get("height"));
                var (rx, ry) = (Get("rx", Get("ry")), Get("ry", Get("rx")));
                outline.AddRoundRect(area, MathF.Min(rx, area.Width / 2), MathF.Min(ry, area.Height / 2),
                    SKPathDirection.Clockwise);
            }
            else
            {
                var (rx, ry) = name == "circle" ? (Get("r"), Get("r")) : (Get("rx", Get("ry")), Get("ry", Get("rx")));
                outline.AddOval(new SKRect(Get("cx") - rx, Get("cy") - ry, Get("cx") + rx, Get("cy") + ry),
                    SKPathDirection.Clockwise);
            }

            return outline.Detach();
        }

        static bool ReadGradient(Gradient gradient, string key, string value)
        {
            switch (key)
            {
                case "id":
                    break;
                case "x1" or "y1" or "x2" or "y2" when !gradient.IsRadial:
                case "cx" or "cy" or "r" when gradient.IsRadial:
                    var number = Fraction(value);
                    _ = key switch
                    {
                        "x1" => gradient.X1 = number,
                        "y1" => gradient.Y1 = number,
                        "x2" => gradient.X2 = number,
                        "y2" => gradient.Y2 = number,
                        "cx" => gradient.Cx = number,
                        "cy" => gradient.Cy = number,
                        _ => gradient.R = number,
                    };
                    break;
                case "gradientUnits":
                    gradient.IsInUserSpace = value == "userSpaceOnUse"
                        || (value == "objectBoundingBox" ? false : throw new Declined());
                    break;
                case "gradientTransform":
                    gradient.Transform = Transform(value);
                    break;
                default:
                    return false;
            }

            return true;
        }

        static void ReadStop(XmlReader reader, Gradient gradient)
        {
            var (offset, color, opacity) = (0f, SKColors.Black, 1f);
            var style = new Style();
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
            gradient.Stops.Add((offset, color.WithAlpha((byte)(color.Alpha * opacity + 0.5f))));
        }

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
        static void ReadAttributes(XmlReader reader, Element? element, ref Style style, Func<string, string, bool> own)
        {
            while (reader.MoveToNextAttribute())
            {
                var (key, value) = (reader.Name, reader.Value);
                if (key == "xmlns" || reader.Prefix == "xmlns")
                    continue;
                if (!ReadStyle(key, value, ref style) && !ReadPlacement(element, key, value) && !own(key, value))
                    throw new Declined();
            }

            reader.MoveToElement();
        }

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
                case "fill-rule" or "clip-rule":
                    var isEvenOdd = value == "evenodd" || (value == "nonzero" ? false : throw new Declined());
                    _ = key == "fill-rule" ? style.FillIsEvenOdd = isEvenOdd : style.ClipIsEvenOdd = isEvenOdd;
                    break;
                case "stroke-linecap":
                    style.Cap = value switch
                    {
                        "butt" => SKStrokeCap.Butt,
                        "round" => SKStrokeCap.Round,
                        "square" => SKStrokeCap.Square,
                        _ => throw new Declined(),
                    };
                    break;
                case "stroke-linejoin":
                    style.Join = value switch
                    {
                        "miter" => SKStrokeJoin.Miter,
                        "round" => SKStrokeJoin.Round,
                        "bevel" => SKStrokeJoin.Bevel,
                        _ => throw new Declined(),
                    };
                    break;
                case "stroke-dasharray":
                    var dashes = value == "none" ? [] : Numbers(value);
                    style.Dashes = dashes.Length == 0 || dashes.All(dash => dash == 0) ? null
                        : dashes.Length % 2 == 0 ? dashes
                        : [.. dashes, .. dashes];
                    break;
                default:
                    return false;
            }

            return true;
        }

        static Ink ReadInk(string value) => value == "none" ? Ink.None
            : value.StartsWith("url(", StringComparison.Ordinal) ? new Ink(false, default, Reference(value))
            : new Ink(false, Colour(value), null);

        static string Reference(string value) =>
            value.StartsWith("url(#", StringComparison.Ordinal) && value.EndsWith(')') ? value[5..^1]
                : throw new Declined();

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
                if (open <= 0 || close < open)
                    throw new Declined();

                var name = rest[..open].Trim().ToString();
                var n = Numbers(rest[(open + 1)..close].ToString());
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

        SKPath Keep(SKPath path)
        {
            paths.Add(path);
            return path;
        }

        public void Draw(SKCanvas canvas)
        {
            canvas.Save();
            Draw(root, canvas);
            canvas.Restore();
        }

        void Draw(Element element, SKCanvas canvas)
        {
            if (element.Opacity <= 0)
                return;

            var saved = canvas.Save();
            canvas.Concat(element.Transform);
            if (element.Clip is { } clip)
            {
                // A clip with nothing in it hides all.
                if (clips[clip].Outline is not { } outline)
                {
                    canvas.RestoreToCount(saved);
                    return;
                }

                canvas.ClipPath(outline, SKClipOperation.Intersect, antialias: true);
            }

            // Opacity applies to an element as a whole: what it draws more than once is drawn together first.
            var (shape, blur) = (element as Shape, element.Filter is { } filter ? blurs[filter] : null);
            var paintsTwice = shape is null || (!shape.Style.Fill.IsNone && !shape.Style.Stroke.IsNone);
            var alpha = element.Opacity;
            if (blur is not null || (alpha < 1 && paintsTwice))
            {
                using var layer = new SKPaint { Color = SKColors.Black.WithAlpha((byte)(alpha * 255 + 0.5f)) };
                SKRect? region = null;
                if (blur is not null)
                {
                    // A blur's region is measured on what the element covers, strokes left out, as SVG has it.
                    layer.ImageFilter = SKImageFilter.CreateBlur(blur.Deviation, blur.Deviation);
                    var box = LocalBounds(element);
                    region = SKRect.Create(box.Left + blur.X * box.Width, box.Top + blur.Y * box.Height,
                        blur.Width * box.Width, blur.Height * box.Height);
                    canvas.ClipRect(region.Value);
                }

                if (region is { } bounds)
                    canvas.SaveLayer(bounds, layer);
                else
                    canvas.SaveLayer(layer);
                alpha = 1;
            }

            if (shape is not null)
                Paint(shape, canvas, alpha);
            else
            {
                foreach (var child in ((Group)element).Children)
                    Draw(child, canvas);
            }

            canvas.RestoreToCount(saved);
        }

        void Paint(Shape shape, SKCanvas canvas, float alpha)
        {
            var style = shape.Style;
            if (Prepare(style.Fill, style.FillOpacity * alpha, shape.Path))
            {
                paint.Style = SKPaintStyle.Fill;
                canvas.DrawPath(shape.Path, paint);
            }

            if (style.StrokeWidth > 0 && Prepare(style.Stroke, style.StrokeOpacity * alpha, shape.Path))
            {
                (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin, paint.StrokeMiter) =
                    (SKPaintStyle.Stroke, style.StrokeWidth, style.Cap, style.Join, 4);
                using var dashes = style.Dashes is { } intervals ? SKPathEffect.CreateDash(intervals, 0) : null;
                paint.PathEffect = dashes;
                canvas.DrawPath(shape.Path, paint);
                paint.PathEffect = null;
            }

            paint.Shader?.Dispose();
            paint.Shader = null;
        }

        /// <summary>Sets the paint up for some ink, or returns false if there is nothing to draw.</summary>
        bool Prepare(Ink ink, float alpha, SKPath path)
        {
            paint.Shader?.Dispose();
            paint.Shader = null;
            if (ink.IsNone || alpha <= 0)
                return false;

            if (ink.Gradient is null)
            {
                paint.Color = ink.Color.WithAlpha((byte)(ink.Color.Alpha * alpha + 0.5f));
                return true;
            }

            var gradient = gradients[ink.Gradient];
            if (gradient.Stops.Count == 1)
            {
                var only = gradient.Stops[0].Color;
                paint.Color = only.WithAlpha((byte)(only.Alpha * alpha + 0.5f));
                return true;
            }

            var box = path.TightBounds;
            if (gradient.Stops.Count == 0 || (!gradient.IsInUserSpace && (box.Width <= 0 || box.Height <= 0)))
                return false;

            // The gradient's numbers are fractions of the shape's box, unless it says otherwise.
            var place = gradient.IsInUserSpace ? SKMatrix.Identity
                : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
            place = place.PreConcat(gradient.Transform);
            var colors = gradient.Stops.Select(stop => stop.Color).ToArray();
            var offsets = gradient.Stops.Select(stop => stop.Offset).ToArray();
            paint.Shader = gradient.IsRadial
                ? SKShader.CreateRadialGradient(new SKPoint(gradient.Cx, gradient.Cy), gradient.R, colors, offsets,
                    SKShaderTileMode.Clamp, place)
                : SKShader.CreateLinearGradient(new SKPoint(gradient.X1, gradient.Y1),
                    new SKPoint(gradient.X2, gradient.Y2), colors, offsets, SKShaderTileMode.Clamp, place);
            paint.Color = SKColors.Black.WithAlpha((byte)(alpha * 255 + 0.5f));
            return true;
        }

        /// <summary>What an element covers in its own coordinates, its strokes left out.</summary>
        static SKRect LocalBounds(Element element)
        {
            if (element is Shape shape)
                return shape.Path.TightBounds;

            var bounds = SKRect.Empty;
            foreach (var child in ((Group)element).Children)
            {
                var part = child.Transform.MapRect(LocalBounds(child));
                bounds = bounds.IsEmpty ? part : SKRect.Union(bounds, part);
            }

            return bounds;
        }

        /// <summary>Declines a picture that names a clip, blur or gradient it does not have.</summary>
        void CheckReferences(Element element)
        {
            if ((element.Clip is { } clip && !clips.ContainsKey(clip))
                || (element.Filter is { } filter && blurs.GetValueOrDefault(filter) is not { Deviation: >= 0 }))
                throw new Declined();

            if (element is Shape { Style: var style })
            {
                foreach (var ink in (ReadOnlySpan<Ink>)[style.Fill, style.Stroke])
                {
                    if (ink.Gradient is { } gradient && !gradients.ContainsKey(gradient))
                        throw new Declined();
                }
            }
            else
            {
                foreach (var child in ((Group)element).Children)
                    CheckReferences(child);
            }
        }

        public void Dispose()
        {
            foreach (var path in paths)
                path.Dispose();
            paint.Dispose();
        }
    }
}
