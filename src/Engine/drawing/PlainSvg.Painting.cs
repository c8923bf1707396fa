/*
 * Draws the tree of groups and shapes that Read has built. Draw walks it from the root, setting up
 * transform, clip and, where needed, a layer for blur or opacity, then paints a shape or goes on
 * to a group's children. Paint fills and strokes through the one shared paint, which Prepare loads
 * with a colour or gradient before each use. Clips, blurs and gradients are looked up without a
 * test, which relies on CheckReferences having passed.
 */
using SkiaSharp;

namespace Tidewhisker.Engine;

static partial class PlainSvg
{
    sealed partial class Picture
    {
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

            // Restoring to this count undoes the transform, the clip and any layer together,
            // however many saves were made since.
            var saved = canvas.Save();
            // Comes before the clip and the blur region, so that both are measured in the
            // element's own coordinates.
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
            // Groups always count, as their children may overlap. A shape with only a fill or only
            // a stroke needs no layer, because its alpha can go straight into the paint.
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
                    // With X -0.1 and Width 1.2, a box from 10 to 110 gives a region from 0 to
                    // 120.
                    region = SKRect.Create(box.Left + blur.X * box.Width, box.Top + blur.Y * box.Height,
                        blur.Width * box.Width, blur.Height * box.Height);
                    // The bounds given to SaveLayer are only a hint, so this clip is what cuts the
                    // blur off at its region.
                    canvas.ClipRect(region.Value);
                }

                if (region is { } bounds)
                    canvas.SaveLayer(bounds, layer);
                else
                    canvas.SaveLayer(layer);
                // The layer now carries the opacity; passing it on as well would turn 0.5 into
                // 0.25.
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

            // Comes after the fill so that the stroke lies on top. The miter limit is fixed at 4,
            // SVG's default.
            if (style.StrokeWidth > 0 && Prepare(style.Stroke, style.StrokeOpacity * alpha, shape.Path))
            {
                (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin, paint.StrokeMiter) =
                    (SKPaintStyle.Stroke, style.StrokeWidth, style.Cap, style.Join, 4);
                using var dashes = style.Dashes is { } intervals ? SKPathEffect.CreateDash(intervals, 0) : null;
                paint.PathEffect = dashes;
                canvas.DrawPath(shape.Path, paint);
                // The paint outlives this block, so it must let go of the effect before that is
                // disposed.
                paint.PathEffect = null;
            }

            paint.Shader?.Dispose();
            paint.Shader = null;
        }

        /// <summary>Sets the paint up for some ink, or returns false if there is nothing to draw.</summary>
        bool Prepare(Ink ink, float alpha, SKPath path)
        {
            // A shader left from the last ink would take the place of a plain colour.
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
            // A single stop is a flat colour, and needs neither a shader nor a box.
            if (gradient.Stops.Count == 1)
            {
                var only = gradient.Stops[0].Color;
                paint.Color = only.WithAlpha((byte)(only.Alpha * alpha + 0.5f));
                return true;
            }

            var box = path.TightBounds;
            // A box without width or height, such as that of a straight level line, gives
            // fractions nothing to measure, so the ink is left out.
            if (gradient.Stops.Count == 0 || (!gradient.IsInUserSpace && (box.Width <= 0 || box.Height <= 0)))
                return false;

            // The gradient's numbers are fractions of the shape's box, unless it says otherwise.
            var place = gradient.IsInUserSpace ? SKMatrix.Identity
                : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
            // The gradient's own transform applies first, then the box: with Left 10 and Width
            // 100, a fraction of 0.5 lands at 60.
            place = place.PreConcat(gradient.Transform);
            var colors = gradient.Stops.Select(stop => stop.Color).ToArray();
            var offsets = gradient.Stops.Select(stop => stop.Offset).ToArray();
            paint.Shader = gradient.IsRadial
                ? SKShader.CreateRadialGradient(new SKPoint(gradient.Cx, gradient.Cy), gradient.R, colors, offsets,
                    SKShaderTileMode.Clamp, place)
                : SKShader.CreateLinearGradient(new SKPoint(gradient.X1, gradient.Y1),
                    new SKPoint(gradient.X2, gradient.Y2), colors, offsets, SKShaderTileMode.Clamp, place);
            // Under a shader only the paint's alpha counts, so the black does not show.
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
                // The first part replaces the empty start, since a union with that would stretch
                // the box to the origin.
                bounds = bounds.IsEmpty ? part : SKRect.Union(bounds, part);
            }

            return bounds;
        }
    }
}
