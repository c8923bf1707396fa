using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidewhisker.Tests;

/// <summary>Rasters hold native pixels, which the collector does not see: each is freed when it is let go.</summary>
public class RasterTests : EmptyStage
{
    [Fact]
    public void The_solid_part_of_a_raster_is_its_largest_opaque_rectangle_less_a_pixel_all_round()
    {
        // An opaque 120 by 50 at (20, 10), an opaque 30 by 30 beside it, and a wider band that is nearly opaque.
        var raster = new Raster(200, 100, canvas =>
        {
            canvas.DrawRect(20, 10, 120, 50, new SKPaint { Color = SKColors.White });
            canvas.DrawRect(150, 5, 30, 30, new SKPaint { Color = SKColors.Red });
            canvas.DrawRect(0, 70, 200, 30, new SKPaint { Color = SKColors.White.WithAlpha(254) });
        });

        // From the bottom left: x from 21 to 139, y from 100 - 59 to 100 - 11.
        Assert.Equal(new Rect(new Vector2(21 / 200f, 41 / 100f), new Vector2(118 / 200f, 48 / 100f)), raster.Solid);
        Assert.Equal(default, new Raster(200, 100, canvas => canvas.Clear(SKColors.White.WithAlpha(254))).Solid);
    }

    [Fact]
    public void A_raster_drawn_as_a_texture_of_its_own_gives_its_pixels_back_when_disposed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The C heap is counted by glibc.");

        // Twenty of 16 MB each: freed, they take the same few blocks in turn; kept until a collection, all of them.
        var before = CHeapBytes();
        for (var i = 0; i < 20; i++)
        {
            var raster = new Raster(2048, 2048, canvas => canvas.Clear(SKColors.White));
            Assert.NotNull(raster.Paint);
            raster.Dispose();
        }

        Assert.InRange(CHeapBytes() - before, long.MinValue, 64L << 20);
    }

    [Fact]
    public void Glyphs_let_go_when_the_cache_starts_over_are_freed_once_the_frame_that_drew_them_is_done()
    {
        var first = GlyphCache.Find('潮', 24, 0, wait: true)!.Value.Raster;

        // A new glyph for each place of the cache: the last one starts it over.
        for (var i = 1; i <= GlyphCache.Capacity; i++)
            GlyphCache.Find(0x4E00 + i, 6, 0, wait: i == GlyphCache.Capacity);

        Assert.False(first.IsDisposed, "a glyph drawn in this frame was freed before the frame was done");
        DrawFrame();
        Assert.True(first.IsDisposed);
        Assert.NotSame(first, GlyphCache.Find('潮', 24, 0, wait: true)!.Value.Raster);
    }

    [Theory]
    [InlineData(50, false)]
    [InlineData(71, true)]
    public void A_glyph_at_a_size_not_drawn_for_a_minute_is_let_go_and_one_drawn_stays(int seconds, bool isLetGo)
    {
        // A number popped up through a size once; the same number at rest is drawn in every frame.
        var popped = GlyphCache.Find('7', 53, 0, wait: true)!.Value.Raster;
        var resting = GlyphCache.Find('7', 40, 0, wait: true)!.Value.Raster;
        var viewport = new Viewport(540, 960);
        Stage.Canvas.Size = viewport.CanvasSize;
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        using var renderer = new Renderer(new MemoryAtlasTexture());
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Run();
            GlyphCache.Find('7', 40, 0, wait: true);
            renderer.Draw(Stage, surface, viewport);
        }

        renderer.Draw(Stage, surface, viewport);
        Assert.Same(resting, GlyphCache.Find('7', 40, 0, wait: true)!.Value.Raster);
        Assert.False(resting.IsDisposed);
        Assert.Equal(isLetGo, popped.IsDisposed);
    }

    [Theory]
    [InlineData(50, false)]
    [InlineData(71, true)]
    public void A_picture_not_drawn_for_a_minute_is_let_go_and_drawn_the_same_when_it_shows_again(
        int seconds, bool isLetGo)
    {
        // A screen that closes, and a picture asked for ahead of its first showing, as the next boat is. The screen's
        // was asked for ahead too, as a scene's pictures are while it loads, and then drawn.
        var (closing, ahead) = (Disc("tests/closing", "#2a7"), Disc("tests/ahead", "#a27"));
        closing.Prefetch(3);
        var closed = closing.Raster(3, wait: true)!;
        ahead.Prefetch(3);
        var screen = Stage.Canvas.Add(new Node().Sized(300, 300).With(new Image(closing)));
        var later = Stage.Canvas.Add(new Node().Sized(300, 300).At(0, 600).With(new Image(ahead)).Hidden());
        var viewport = new Viewport(540, 960);
        Stage.Canvas.Size = viewport.CanvasSize;
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        using var renderer = new Renderer(new MemoryAtlasTexture());
        renderer.Draw(Stage, surface, viewport);
        var open = Pixels(surface);

        screen.Active = false;
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Run();
            renderer.Draw(Stage, surface, viewport);
        }

        Assert.Equal(isLetGo, closed.IsDisposed);

        // The one asked for ahead is drawn in its first frame; the closed screen as it was, once rasterised anew.
        (screen.Active, later.Active) = (true, true);
        renderer.Draw(Stage, surface, viewport);
        Assert.Equal(new SKColor(0xaa, 0x22, 0x77), Pixels(surface)[(960 / 2 - 300) * 540 + 540 / 2]);
        later.Active = false;
        for (var waited = 0; waited < 100 && (Rasteriser.Pending > 0 || waited < 2); waited++)
        {
            Thread.Sleep(10);
            renderer.Draw(Stage, surface, viewport);
        }

        // Placed elsewhere in the atlas, its soft edge may round the other way.
        var again = Pixels(surface);
        Assert.InRange(open.Zip(again, (a, b) => Math.Max(Math.Max(Math.Abs(a.Red - b.Red),
            Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue))).Max(), 0, 1);
        Assert.Equal(new SKColor(0x22, 0xaa, 0x77), again[960 / 2 * 540 + 540 / 2]);
    }

    [Fact]
    public void A_pictures_rasters_of_an_earlier_density_are_freed_once_one_of_the_new_density_is_drawn()
    {
        var picture = Sprite.Generated("tests/dense", () =>
            "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" height=\"100\">"
            + "<circle cx=\"50\" cy=\"50\" r=\"40\"/></svg>");
        var density = Rasteriser.Density;
        try
        {
            var (resting, popped) = (picture.Raster(1, wait: true)!, picture.Raster(4, wait: true)!);
            Rasteriser.Density = density * 2;
            var sharper = picture.Raster(1, wait: true)!;
            DrawFrame();

            Assert.Equal(2 * resting.Size, sharper.Size);
            Assert.True(resting.IsDisposed && popped.IsDisposed, "a raster of the earlier density is kept");
            Assert.False(sharper.IsDisposed);
        }
        finally
        {
            Rasteriser.Density = density;
        }
    }

    [Theory]
    [InlineData("fx/glow")]
    [InlineData("water/vignette")]
    public void A_soft_picture_is_rasterised_at_a_quarter_of_the_pixels_across_within_three_steps_of_the_whole(
        string name)
    {
        // Four times its size at half a pixel each: twice its units across, of which a quarter is rasterised.
        var soft = Sprite.Named(name);
        var (whole, quarter) = (2 * soft.Size, soft.Raster(4, wait: true)!);
        Assert.Equal(whole / 4, quarter.Size);

        using var drawn = Drawn(canvas =>
        {
            canvas.Scale(2);
            Assert.True(PlainSvg.TryDraw(soft.ReadSvg(), canvas));
        });
        using var stretched = Drawn(canvas => canvas.DrawImage(
            quarter.Image, SKRect.Create(whole.X, whole.Y), new SKSamplingOptions(SKFilterMode.Linear)));
        var apart = drawn.Pixels.Zip(stretched.Pixels, (a, b) => Math.Abs(a.Alpha - b.Alpha)).Max();
        Assert.InRange(apart, 0, 3);

        SKBitmap Drawn(Action<SKCanvas> draw)
        {
            var bitmap = new SKBitmap((int)whole.X, (int)whole.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Empty);
            draw(canvas);
            return bitmap;
        }
    }

    [Fact]
    public void A_raster_drawn_from_the_atlas_keeps_its_pixels_packed_and_gives_them_back_as_they_were()
    {
        // Clear, a flat colour, a gradient in which no two neighbours are alike, and a line two pixels wide.
        static Raster Drawn() => new(120, 70, canvas =>
        {
            canvas.DrawRect(30, 0, 60, 40, new SKPaint { Color = new SKColor(0xd0, 0x40, 0x20) });
            using var fade = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(120, 0), [SKColors.Navy, SKColors.Gold], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 45, 120, 25, new SKPaint { Shader = fade });
            canvas.DrawRect(100, 0, 2, 70, new SKPaint { Color = SKColors.Teal });
        });
        var (raster, twin) = (Drawn(), Drawn());
        using var first = new MemoryAtlasTexture();
        using var again = new MemoryAtlasTexture();
        var (atlas, fresh) = (new Atlas(first), new Atlas(again));
        atlas.BeginFrame();
        fresh.BeginFrame();

        Assert.True(atlas.TryPlace(raster, out var placed));
        Assert.True(raster.IsPacked);

        // Moved into an atlas from its packing, as when one starts over: the same pixels, and a border of the
        // outermost ones all round.
        Assert.True(fresh.TryPlace(raster, out var moved));
        Assert.True(raster.IsPacked);
        var (written, rewritten) = (Read(first, placed), Read(again, moved));
        Assert.Equal(written, rewritten);
        var pixels = twin.Pixels.ToArray();
        Assert.Equal(pixels, Inside(rewritten));
        Assert.Equal(pixels[69 * 120 + 119], rewritten[71 * 122 + 121]);
        Assert.Equal(pixels[..120], rewritten.AsSpan(1, 120).ToArray());
        Assert.Equal(pixels[(45 * 120)..(46 * 120)].First(), rewritten[46 * 122]);

        // Its copies, and an overlay of it, are made from it as from the bitmap, and leave it packed.
        Assert.Equal(twin.ShrunkTo(40).Pixels.ToArray(), raster.ShrunkTo(40).Pixels.ToArray());
        Assert.True(raster.IsPacked);
        Assert.Equal(Raster.Overlaid(140, 90, [(twin, 0, 0), (twin, 20, 20)]).Pixels.ToArray(),
            Raster.Overlaid(140, 90, [(raster, 0, 0), (raster, 20, 20)]).Pixels.ToArray());
        Assert.True(raster.IsPacked);

        // A bitmap is unpacked again for what asks for one.
        Assert.Equal(pixels, raster.Pixels.ToArray());
        Assert.False(raster.IsPacked);

        // Noise would pack to more than it is, and keeps its bitmap.
        var random = new Random(5);
        var noise = new Raster(40, 40, canvas =>
        {
            for (var i = 0; i < 1600; i++)
                canvas.DrawPoint(i % 40, i / 40, new SKColor((uint)random.Next() | 0xFF000000));
        });
        Assert.True(atlas.TryPlace(noise, out _));
        Assert.False(noise.IsPacked);

        // With its border, a row at a time from the top.
        static uint[] Read(MemoryAtlasTexture texture, Vector2 origin)
        {
            using var bitmap = new SKBitmap(2048, 2048, SKColorType.Rgba8888, SKAlphaType.Premul);
            Assert.True(texture.Image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
            var all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
            var (left, top) = ((int)origin.X - 1, (int)origin.Y - 1);
            return [.. Enumerable.Range(0, 72).SelectMany(y => all.AsSpan((top + y) * 2048 + left, 122).ToArray())];
        }

        static uint[] Inside(uint[] bordered) =>
            [.. Enumerable.Range(1, 70).SelectMany(y => bordered.AsSpan(y * 122 + 1, 120).ToArray())];
    }

    static Sprite Disc(string name, string fill) => Sprite.Generated(name, () =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" height=\"100\">"
        + $"<circle cx=\"50\" cy=\"50\" r=\"45\" fill=\"{fill}\"/></svg>");

    static SKColor[] Pixels(SKSurface surface)
    {
        using var bitmap = SKBitmap.FromImage(surface.Snapshot());
        return bitmap.Pixels;
    }

    void DrawFrame()
    {
        var viewport = new Viewport(540, 960);
        Stage.Canvas.Size = viewport.CanvasSize;
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        using var renderer = new Renderer(new MemoryAtlasTexture());
        renderer.Draw(Stage, surface, viewport);
    }

    // All that the C allocator has handed out and not had back, in its heaps and in blocks mapped on their own.
    static long CHeapBytes()
    {
        var counts = Counts();
        return (long)(counts.InUse + counts.Mapped);
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    static extern HeapCounts Counts();

    [StructLayout(LayoutKind.Sequential)]
    readonly struct HeapCounts
    {
        readonly nuint arena, freeChunks, fastBlocks, mappedRegions;
        public readonly nuint Mapped;
        readonly nuint highWater, fastFree;
        public readonly nuint InUse;
        readonly nuint free, releasable;
    }
}
