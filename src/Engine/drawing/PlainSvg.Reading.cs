/*
 * Reads SVG text into a tree of groups and shapes, with tables by id for the gradients, clips and
 * blurs they name. Read keeps a stack of open elements, and ReadElement uses the parent on top of
 * it to decide what may appear there and where it is added. Anything outside the supported subset
 * throws Declined. Read must finish before the picture is drawn, and Dispose ends its use by
 * freeing the paths and the paint.
 */
using SkiaSharp;

namespace Tidewhisker.Engine;

static partial class PlainSvg
{
    /// <summary>A picture read into groups and shapes, and what they refer to.</summary>
    sealed partial class Picture : IDisposable
    {
        readonly Group root = new();
        readonly Dictionary<string, Gradient> gradients = [];
        readonly Dictionary<string, Clip> clips = [];
        readonly Dictionary<string, Blur> blurs = [];
        /// <summary>
        /// Owns the paths made while reading, including clip outlines that a later union has
        /// replaced, so that Dispose can free them.
        /// </summary>
        readonly List<SKPath> paths = [];
        readonly SKPaint paint = new() { IsAntialias = true };

        public void Read(string text)
        {
            var reader = new PlainXml(text);
            // What each open element adds to: a group to draw, a clip's outline, a gradient or a blur.
            var open = new Stack<(object? Parent, Style Style)>();
            while (reader.Read())
            {
                if (reader.IsEnd)
                {
                    // Pairs with the push below, which leaves out empty elements because no end is
                    // expected for them.
                    open.Pop();
                    continue;
                }

                var isEmpty = reader.IsEmpty;
                // A child starts from its parent's style, which is how fill, stroke and the like
                // are inherited.
                var (parent, style) = open.Count > 0 ? open.Peek() : (null, new Style());
                var opened = ReadElement(reader, parent, ref style, isRoot: open.Count == 0);
                if (!isEmpty)
                    open.Push((opened, style));
            }

            // Waits until the end, because an element may name a clip or gradient that is defined
            // after it.
            CheckReferences(root);
        }

        /// <summary>Reads one element and its attributes, and returns what its children belong to.</summary>
        object? ReadElement(PlainXml reader, object? parent, ref Style style, bool isRoot)
        {
            var name = reader.LocalName;
            // The outermost element must be svg, and no other may be: a nested svg is declined.
            if (isRoot != (name == "svg"))
                throw new Declined();

            switch (name)
            {
                case "svg":
                    ReadRoot(reader, ref style);
                    return root;
                case "defs":
                    ReadAttributes(reader, null, ref style, static (_, _) => false);
                    // A marker that is neither group, clip nor gradient. Shapes and groups
                    // directly inside defs therefore fail their guards and are declined, while
                    // clips, gradients and filters are accepted under any parent.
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
                        // An id is required, and a later clip with the same one replaces the
                        // earlier.
                        clips[reader.Attribute("id") ?? throw new Declined()] = clip;
                        // Style is still read here, so a clip-rule on the clip reaches its shapes,
                        // but a transform on it is declined.
                        ReadAttributes(reader, null, ref style, static (name, _) => name == "id");
                        return clip;
                    }
                case "linearGradient" or "radialGradient":
                    {
                        var gradient = new Gradient { IsRadial = name == "radialGradient" };
                        gradients[reader.Attribute("id") ?? throw new Declined()] = gradient;
                        ReadAttributes(reader, null, ref style, (key, value) => ReadGradient(gradient, key, value));
                        return gradient;
                    }
                case "stop" when parent is Gradient gradient:
                    ReadStop(reader, gradient);
                    // Null gives children nothing to belong to, so a shape or group inside a stop
                    // is declined.
                    return null;
                case "filter":
                    {
                        var blur = new Blur();
                        blurs[reader.Attribute("id") ?? throw new Declined()] = blur;
                        ReadAttributes(reader, null, ref style, (key, value) => ReadBlurRegion(blur, key, value));
                        return blur;
                    }
                // Matches only while the deviation is still negative, so a second blur in the same
                // filter is declined. A negative value makes the callback return false, which
                // declines as well.
                case "feGaussianBlur" when parent is Blur { Deviation: < 0 } blur:
                    ReadAttributes(reader, null, ref style, (key, value) =>
                        key == "stdDeviation" && (blur.Deviation = Number(value)) >= 0);
                    return null;
                default:
                    throw new Declined();
            }
        }

        void ReadRoot(PlainXml reader, ref Style style)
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
                        // Accepted without effect on the drawing, so that they do not decline the
                        // picture.
                        return key is "data-slice" or "data-detail" or "version";
                }
            });

            // Without a usable view box the root keeps its transform, and units are taken as they
            // are.
            if (box is not { Width: > 0, Height: > 0 } view)
                return;

            // Fitted whole and centred, as SVG does unless told otherwise.
            var scale = MathF.Min(size.X / view.Width, size.Y / view.Height);
            var margin = (size - new Vector2(view.Width, view.Height) * scale) / 2;
            root.Transform = SKMatrix.CreateScaleTranslation(
                scale, scale, margin.X - view.Left * scale, margin.Y - view.Top * scale);
        }

        object? ReadShape(PlainXml reader, object? parent, Style style)
        {
            var (name, numbers) = (reader.LocalName, new Dictionary<string, float>());
            string? data = null;
            // Only holds the placement while attributes are read, as the real shape cannot be made
            // before its path is known.
            var shape = new Group();
            ReadAttributes(reader, shape, ref style, (key, value) =>
            {
                // A path takes only d. The others share one list of names, and Outline picks out
                // those that its kind uses.
                if (name == "path" ? key != "d" : key is not ("x" or "y" or "width" or "height" or "rx" or "ry"
                    or "cx" or "cy" or "r"))
                    return false;
                if (key == "d")
                    data = value;
                else
                    numbers[key] = Number(value);
                return true;
            });

            // Kept at once, so the path is freed even if a later step declines the picture.
            var path = Keep(name switch
            {
                "path" => SKPath.ParseSvgPathData(data ?? throw new Declined()) ?? throw new Declined(),
                _ => Outline(name, numbers),
            });
            // Inside a clip, clip-rule decides what counts as inside and fill-rule has no say.
            var isEvenOdd = parent is Clip ? style.ClipIsEvenOdd : style.FillIsEvenOdd;
            path.FillType = isEvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;

            if (parent is Clip clip)
            {
                // A clip is the union of its shapes, each placed by its own transform.
                if (shape.Opacity != 1 || shape.Clip is not null || shape.Filter is not null)
                    throw new Declined();
                // The clip ends up as one outline with no place for separate transforms, so this
                // one is worked into the points before the union.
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
                // A radius given alone serves for both directions, and with neither the corners
                // are square.
                var (rx, ry) = (Get("rx", Get("ry")), Get("ry", Get("rx")));
                // Radii stop at half the side: a rect 10 wide with rx 8 gets 5.
                outline.AddRoundRect(area, MathF.Min(rx, area.Width / 2), MathF.Min(ry, area.Height / 2),
                    SKPathDirection.Clockwise);
            }
            else
            {
                var (rx, ry) = name == "circle" ? (Get("r"), Get("r")) : (Get("rx", Get("ry")), Get("ry", Get("rx")));
                outline.AddOval(new SKRect(Get("cx") - rx, Get("cy") - ry, Get("cx") + rx, Get("cy") + ry),
                    SKPathDirection.Clockwise);
            }

            // The path outlives the builder and passes to the caller, which hands it to Keep.
            return outline.Detach();
        }

        /// <summary>Declines a picture that names a clip, blur or gradient it does not have.</summary>
        void CheckReferences(Element element)
        {
            // A filter that never got its blur still has a negative deviation, and is declined
            // like a missing one.
            if ((element.Clip is { } clip && !clips.ContainsKey(clip))
                || (element.Filter is { } filter && blurs.GetValueOrDefault(filter) is not { Deviation: >= 0 }))
                throw new Declined();

            if (element is Shape { Style: var style })
            {
                // Both inks are checked even if the stroke would have no width, so Prepare can
                // look gradients up directly.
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

        SKPath Keep(SKPath path)
        {
            paths.Add(path);
            return path;
        }

        public void Dispose()
        {
            foreach (var path in paths)
                path.Dispose();
            paint.Dispose();
        }
    }
}
