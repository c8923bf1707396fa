using SkiaSharp;

namespace Tidewhisker.Engine;

// What the pass that covers the scene need not shade: the window's pixels that opaque pictures drawn after it hide.
public sealed partial class Painter
{
    // The pass that covers the scene, and what of the window no picture drawn after it hides.
    readonly SKRegion uncovered = new();
    ShaderPass? covered;
    bool isCovered;

    /// <summary>
    /// Starts to gather what the pictures drawn after <paramref name="pass"/> will hide of the window; with no pass,
    /// stops.
    /// </summary>
    internal void BeginCovers(ShaderPass? pass)
    {
        (covered, isCovered) = (pass, false);
        uncovered.SetRect(new SKRectI(0, 0, windowSize.Width, windowSize.Height));
    }

    /// <summary>What <paramref name="pass"/> must shade of the window, or null for all of it.</summary>
    internal SKRegion? Uncovered(ShaderPass pass) => pass == covered && isCovered ? uncovered : null;

    /// <summary>
    /// Tells the pass that is to cover the scene that a picture drawn later in the frame, as <see cref="DrawPart"/>
    /// would draw it, hides what lies under its opaque middle, which the pass then need not shade.
    /// </summary>
    internal void CoverWith(Sprite sprite, Rect part, Rect area, Color tint, SpriteStyle style = default)
    {
        if (covered is not null && RasterFor(sprite, Vector2.Abs(area.Size) / part.Size, style) is { } raster)
            CoverGrid(raster, tint, [area.Min.X, area.Max.X], [area.Min.Y, area.Max.Y], [part.Min.X, part.Max.X],
                [part.Min.Y, part.Max.Y]);
    }

    /// <summary>The same for a picture drawn as <see cref="DrawSliced"/> would draw it.</summary>
    internal void CoverSliced(Sprite sprite, Rect area, Color tint, SpriteStyle style = default)
    {
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4], across = stackalloc float[4];
        Span<float> up = stackalloc float[4];
        if (covered is not null && Slice(sprite, area, style, xs, ys, across, up) is { } raster)
            CoverGrid(raster, tint, xs, ys, across, up);
    }

    /// <summary>
    /// Takes out of what the covered pass shades the window's pixels that a raster's opaque middle will hide, drawn
    /// on a grid as <see cref="DrawGrid"/> draws it. Only a picture at full strength hides anything, and a small one
    /// is not worth a piece of its own.
    /// </summary>
    void CoverGrid(Raster raster, Color tint, ReadOnlySpan<float> xs, ReadOnlySpan<float> ys,
        ReadOnlySpan<float> across, ReadOnlySpan<float> up)
    {
        // A hole cuts the pass into up to four more rectangles, two triangles each, which the driver sets up on the
        // game's thread; under this many pixels a side, shading the pixels costs the frame less.
        const float Least = 48;
        var solid = raster.Solid;
        var (from, to) = (new Vector2(MathF.Max(solid.Min.X, across[0]), MathF.Max(solid.Min.Y, up[0])),
            new Vector2(MathF.Min(solid.Max.X, across[^1]), MathF.Min(solid.Max.Y, up[^1])));
        if (Color.ToByte(tint.A * Alpha) < 255 || from.X >= to.X || from.Y >= to.Y
            || !Matrix3x2.Invert(ToPixels, out var back))
            return;

        // The grid's lines move each piece of the picture on its own, but upright, so the opaque part stays a
        // rectangle in the node. Of the window, the largest upright rectangle about its middle that stays inside it
        // after the transform is taken.
        var (a, b) = (new Vector2(Along(from.X, across, xs), Along(from.Y, up, ys)),
            new Vector2(Along(to.X, across, xs), Along(to.Y, up, ys)));
        var (middle, half) = (Vector2.Transform((a + b) / 2, ToPixels), Vector2.Abs(b - a) / 2);
        var (m11, m12, m21, m22) = (MathF.Abs(back.M11), MathF.Abs(back.M12), MathF.Abs(back.M21), MathF.Abs(back.M22));
        var determinant = m11 * m22 - m21 * m12;
        var reach = new Vector2(half.X * m22 - half.Y * m21, half.Y * m11 - half.X * m12) / determinant;
        if (determinant <= 0 || reach.X <= 0 || reach.Y <= 0)
            return;

        // The raster drawn may be replaced by a finer one later in the frame: a pixel more is left to either side.
        var pixels = new SKRectI((int)MathF.Ceiling(middle.X - reach.X) + 1, (int)MathF.Ceiling(middle.Y - reach.Y) + 1,
            (int)MathF.Floor(middle.X + reach.X) - 1, (int)MathF.Floor(middle.Y + reach.Y) - 1);
        if (pixels.Width >= Least && pixels.Height >= Least)
        {
            uncovered.Op(pixels, SKRegionOperation.Difference);
            isCovered = true;
        }

        static float Along(float fraction, ReadOnlySpan<float> fractions, ReadOnlySpan<float> lines)
        {
            var i = 0;
            while (i < fractions.Length - 2 && fraction > fractions[i + 1])
                i++;
            var span = fractions[i + 1] - fractions[i];
            return span > 0 ? lines[i] + (fraction - fractions[i]) / span * (lines[i + 1] - lines[i]) : lines[i];
        }
    }
}
