using SkiaSharp;

namespace Tidewhisker.Engine;

// Drawing every kind of thing once, in the frames after the window opens, before a dialog needs it.
public sealed partial class Painter
{
    /// <summary>
    /// What the warm-up draws in: a dialog's size, for Skia keeps masks of some of the paths that large fills take.
    /// The clips lie inside it, for Skia leaves out a clip that all of a drawing lies within.
    /// </summary>
    internal static Vector2 WarmUpSize => new(300, 200);

    /// <summary>
    /// Draws one of each kind of thing, opaque and see-through, and then pictures under each of the clips that masks
    /// make. A software GL driver compiles a program for each new mix of these on the frame that first draws it,
    /// which would otherwise be the frame that first opens a dialog. False once every clip has been drawn under.
    /// </summary>
    internal bool WarmUp(SKSurface surface, int step)
    {
        // Unclipped; a rectangle; rounded corners, alone, under a rectangle and two deep; corners cut off above and
        // below, as rows scrolled half out of a list have. A mask lays its corners down circular (see Mask.Clip).
        ReadOnlySpan<string> clips = ["", "r", "o", "ro", "oo", "t", "b"];
        if (step >= clips.Length)
            return false;

        BeginFrame(surface);
        var (width, height) = (windowSize.Width, windowSize.Height);
        BeginNode(Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, height), 1);
        var canvas = Canvas;
        canvas.Save();
        canvas.ResetMatrix();

        var band = Rect.Around(new Vector2(width, height) / 2, WarmUpSize);
        var inset = 10f;
        foreach (var kind in clips[step])
        {
            var inside = new SKRect(band.Min.X + inset, band.Min.Y + inset, band.Max.X - inset, band.Max.Y - inset);
            using var shape = new SKRoundRect(inside, 24, 24);
            if (kind == 'r')
                canvas.ClipRect(inside);
            else if (kind is 't' or 'b')
                canvas.ClipRect(kind == 't'
                    ? new SKRect(0, inside.Top + 40, width, height)
                    : new SKRect(0, 0, width, inside.Bottom - 40));
            if (kind != 'r')
                canvas.ClipRoundRect(shape, antialias: true);
            inset += 16;
        }

        // Too wide for the atlas, so it is drawn as a texture of its own. Under a clip only pictures are drawn (text
        // is drawn as pictures too), which is what masked lists hold: every program costs the driver memory.
        using var wide = new Raster(1401, 9, pixels => pixels.Clear(SKColors.White));
        foreach (var tint in (ReadOnlySpan<Color>)[new Color(1, 1, 1), new Color(1, 1, 1, 0.5f)])
        {
            Draw(disc, band, tint);
            Draw(wide, band, tint);
            if (step > 0)
                continue;

            Fill(band, tint);
            Fill(band, tint, cornerRadius: 30);
            Frame(band, 20, 6, tint);
            Disc(band.Center, 40, tint);
            Ring(band.Center, 60, 8, tint);
            Arc(band.Center, 40, 0, 0.3f, tint);
            Arc(band.Center, 60, 8, 0.6f, tint);
        }

        Canvas.Restore();
        return true;
    }
}
