using SkiaSharp;

namespace Tidewhisker.Tests;

/// <summary>
/// The GL driver compiles a program for each way of drawing that Skia meets first, in that frame, and keeps it as long
/// as the game runs, a megabyte or so each. What a rounded mask clips is drawn with the programs that the warm-up
/// linked, at whatever size the mask is drawn: a dialog grows from nothing, a tab's ends are round and a list's
/// corners hardly rounded.
/// </summary>
[Collection(nameof(OffscreenGl))]
public sealed class MaskProgramTests : EmptyStage
{
    [Theory]
    [InlineData(800, 600, 60)]
    [InlineData(800, 600, 300)]
    [InlineData(800, 600, 1)]
    public void A_rounded_mask_growing_from_nothing_clips_with_the_programs_that_the_warm_up_linked(int width,
        int height, int corners)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The offscreen display takes Mesa's EGL.");
        using var gl = new OffscreenGl();
        using var window = new MemoryWindow(Stage, SKSurface.Create(gl.Gpu, false, new SKImageInfo(540, 960)));
        for (var step = 0; window.Renderer.WarmUp(window.Surface, step); step++)
            window.Surface.Flush();
        var linked = OffscreenGl.ProgramsLinked;
        // A picture of its own for each case, since a picture's rasters outlive the stage that drew them.
        var stripes = Sprite.Generated($"tests/stripes-{width}-{height}-{corners}", () =>
            "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"400\" height=\"300\"><rect width=\"400\" height=\"300\""
            + " fill=\"#2a6\"/><rect x=\"100\" width=\"100\" height=\"300\" fill=\"#fff\"/></svg>");

        // The picture is larger than the mask, which cuts it at its corners.
        var mask = new Mask { CornerRadius = corners };
        var dialog = Stage.Canvas.Add(new Node("dialog").Sized(width, height).With(mask));
        dialog.Add(new Node("picture").Sized(width * 1.4f, height * 1.4f).With(new Image(stripes)));
        Run();

        // Its first frames as it grows, and the last; and the same in a window of another shape, where the canvas is
        // stretched by a hair more one way than the other.
        var painted = 0;
        foreach (var stretch in (ReadOnlySpan<float>)[1, 1.0001f])
        {
            foreach (var scale in (ReadOnlySpan<float>)[0.0004f, 0.004f, 0.05f, 0.37f, 0.8131f, 1])
            {
                dialog.Scale = new Vector2(scale, scale * stretch);
                window.Draw();
                window.Surface.Flush();
            }

            using var shown = new SKBitmap(540, 960);
            Assert.True(window.Surface.ReadPixels(shown.Info, shown.GetPixels(), shown.RowBytes, 0, 0));
            painted = shown.Pixels.Count(pixel => pixel.Green > 128);
        }

        // Cut to the mask: no more than its whole area, at half a pixel a unit, and most of it.
        var whole = width * height / 4;
        Assert.InRange(painted, whole * 3 / 4, whole);
        Assert.Equal(linked, OffscreenGl.ProgramsLinked);
    }
}
