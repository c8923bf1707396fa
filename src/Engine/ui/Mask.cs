using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>Cuts off what its node's children draw, and where they can be pressed, at the node's rectangle.</summary>
public sealed class Mask : Component
{
    // Skia takes corners narrower than half a pixel for square ones, and clips to a rectangle with soft edges.
    const float NarrowestCorner = 0.51f;

    // Corners of half the side make a circle, which Skia clips to in a way of its own.
    const float FlatBetweenCorners = 1 / 64f;

    SKRoundRect? rounded;

    public float CornerRadius { get; init; }

    /// <summary>
    /// Clips the canvas, whose matrix is the node's. Rounded corners are laid down in pixels, circular and at least
    /// half a pixel across: the GL driver compiles a program for each way Skia has of cutting a corner, combined with
    /// each kind of thing drawn under it, and keeps each in memory. A node scaled as it grows would otherwise clip to
    /// corners that Skia's arithmetic makes elliptical by a hair, a small one to a rectangle, a round one to a circle.
    /// </summary>
    internal void Clip(SKCanvas canvas)
    {
        var area = Painter.Flip(Node.Rect);
        if (CornerRadius == 0)
        {
            canvas.ClipRect(area);
            return;
        }

        rounded ??= new SKRoundRect();
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
        {
            // Turned: Skia lays the corners down itself.
            rounded.SetRect(area, CornerRadius, CornerRadius);
            canvas.ClipRoundRect(rounded, antialias: true);
            return;
        }

        var pixels = matrix.MapRect(area);
        var widest = MathF.Min(pixels.Width, pixels.Height) / 2 - FlatBetweenCorners;
        var radius = CornerRadius * MathF.Min(MathF.Abs(matrix.ScaleX), MathF.Abs(matrix.ScaleY));
        canvas.ResetMatrix();
        if (widest < NarrowestCorner)
        {
            // Smaller than a couple of pixels, as a dialog is in its first frame.
            canvas.ClipRect(pixels);
        }
        else
        {
            radius = Math.Clamp(radius, NarrowestCorner, widest);
            rounded.SetRect(pixels, radius, radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }

        canvas.SetMatrix(matrix);
    }
}
