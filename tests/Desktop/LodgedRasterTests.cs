using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tidewhisker.Tests;

/// <summary>
/// A picture too large for the atlas keeps its pixels on the GL driver alone once it is drawn, and is drawn, shrunk and
/// restyled just as it was; the textures that pictures waiting for the atlas are drawn from do not stay. The driver is
/// a real one, on SDL's offscreen display.
/// </summary>
[Collection(nameof(OffscreenGl))]
public sealed class LodgedRasterTests
{
    [Fact]
    public void A_raster_lodged_on_the_driver_frees_its_pixels_and_draws_and_copies_as_before()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The offscreen display takes Mesa's EGL.");
        using var gl = new OffscreenGl();

        // Stripes of colour with soft edges and a clear corner, so that both a shrunk copy and a silhouette show it.
        static void Paint(SKCanvas canvas)
        {
            for (var x = 0; x < 800; x += 50)
            {
                using var stripe = new SKPaint { Color = new SKColor((byte)x, 90, 200), IsAntialias = true };
                canvas.DrawRect(x + 0.5f, 0, 30, 400, stripe);
            }

            using var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
            canvas.DrawCircle(700, 300, 60, clear);
        }

        var (kept, lodged) = (new Raster(800, 400, Paint), new Raster(800, 400, Paint));
        Raster.TakeFreedBytes();
        lodged.Lodge(gl.Gpu);

        Assert.True(lodged.IsLodged);
        Assert.Equal(800 * 400 * 4, Raster.TakeFreedBytes());
        Assert.Throws<InvalidOperationException>(() => lodged.Pixels.Length);
        Assert.Equal(kept.Pixels, gl.Read(lodged.Image));
        AssertNear(kept.ShrunkTo(300).Pixels, lodged.ShrunkTo(300).Pixels);
        AssertNear(kept.In(SpriteStyle.Silhouette).Pixels, lodged.In(SpriteStyle.Silhouette).Pixels);

        // Its own pixels were counted as they went; now only its two copies' are.
        lodged.Dispose();
        Assert.Equal((400 * 200 + 800 * 400) * 4, Raster.TakeFreedBytes());
    }

    // The driver and Skia's own raster code smooth by a step in 255 apart at most.
    static void AssertNear(ReadOnlySpan<uint> expected, ReadOnlySpan<uint> actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        var bytes = MemoryMarshal.AsBytes(expected);
        var others = MemoryMarshal.AsBytes(actual);
        for (var i = 0; i < bytes.Length; i++)
            Assert.InRange(others[i] - bytes[i], -1, 1);
    }

    // The atlas, 2,048 pixels square, takes a picture and its border of a pixel up to a third of that across and a
    // sixth down.
    [Theory]
    [InlineData(300, 300, false)]
    [InlineData(680, 339, false)]
    [InlineData(681, 100, true)]
    [InlineData(100, 340, true)]
    public void Only_a_picture_too_large_for_the_atlas_is_lodged_on_the_driver(int width, int height, bool isLodged)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The offscreen display takes Mesa's EGL.");
        using var gl = new OffscreenGl();
        using var window = SKSurface.Create(gl.Gpu, false, new SKImageInfo(540, 960));
        using var painter = new Painter(new MemoryAtlasTexture());
        painter.BeginFrame(window);
        using var raster = new Raster(width, height, canvas => canvas.Clear(SKColors.Teal));

        painter.LodgeIfLarge(raster);

        Assert.Equal(isLodged, raster.IsLodged);
    }

    [Fact]
    public void The_textures_of_pictures_that_waited_for_the_atlas_go_a_frame_after_the_frame_that_drew_them()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The offscreen display takes Mesa's EGL.");
        using var gl = new OffscreenGl();
        using var window = SKSurface.Create(gl.Gpu, false, new SKImageInfo(540, 960));
        using var painter = new Painter(new MemoryAtlasTexture());
        var pictures = Enumerable.Range(0, 30)
            .Select(size => new Raster(20 + size, 20, canvas => canvas.Clear(SKColors.Teal))).ToList();
        int Textures()
        {
            gl.Gpu.Flush();
            gl.Gpu.GetResourceCacheUsage(out var count, out _);
            return count;
        }

        // Each moves into the atlas after the frame's first part went, and is drawn from a texture of its own.
        painter.BeginFrame(window);
        painter.BeginNode(Matrix3x2.Identity, 1);
        var before = Textures();
        painter.HandOver(() => { });
        foreach (var picture in pictures)
            painter.Draw(picture, new Rect(new Vector2(10, 10), picture.Size), Color.White);
        painter.HandOver(gl.Gpu.Flush);
        var drawn = Textures();

        painter.BeginFrame(window);
        var next = Textures();
        painter.BeginFrame(window);

        Assert.InRange(drawn - before, pictures.Count, int.MaxValue);
        Assert.InRange(next, drawn, int.MaxValue);
        Assert.InRange(Textures(), 0, before);
        foreach (var picture in pictures)
            picture.Dispose();
    }
}
