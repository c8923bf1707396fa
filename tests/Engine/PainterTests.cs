using SkiaSharp;

namespace Tidewhisker.Tests;

public class PainterTests : EmptyStage
{
    static readonly Sprite oval = Sprite.Generated("tests/oval", () =>
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"400\">"
        + "<ellipse cx=\"100\" cy=\"200\" rx=\"90\" ry=\"190\" fill=\"#fff\"/></svg>");

    [Fact]
    public void A_picture_bent_along_lines_is_the_picture_drawn_in_slices_that_meet()
    {
        var bent = Render(new Oval(isBent: true));
        var sliced = Render(new Oval(isBent: false));

        // A slanted slice looks larger to the painter, which may pick a finer raster for it: its soft edges differ a
        // little, and nothing else may.
        Assert.True(bent.Count(red => red > 128) > 10_000, "the bent picture is not drawn");
        Assert.InRange(bent.Zip(sliced, (a, b) => Math.Abs(a - b)).Max(), 0, 96);
    }

    [Fact]
    public void Warming_the_driver_up_leaves_nothing_behind_in_the_frame_that_follows()
    {
        var frames = Render(new Oval(isBent: true), betweenFrames: (renderer, surface) =>
        {
            for (var step = 0; renderer.WarmUp(surface, step); step++)
                surface.Flush();
        });

        Assert.Equal(frames[0], frames[1]);
    }

    [Fact]
    public void Each_clip_that_warms_the_driver_up_cuts_what_is_drawn_under_it()
    {
        // Unclipped, the pictures would cover the whole area.
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        using var renderer = new Renderer(new MemoryAtlasTexture());
        var painted = new List<int>();
        for (var step = 0; Clear() && renderer.WarmUp(surface, step); step++)
        {
            using var image = surface.Snapshot();
            using var pixels = SKBitmap.FromImage(image);
            painted.Add(pixels.Pixels.Count(pixel => pixel.Alpha > 0));
        }

        Assert.True(painted.Count > 5, "hardly any clips");
        var whole = (int)(Painter.WarmUpSize.X * Painter.WarmUpSize.Y);
        Assert.All(painted.Skip(1), area => Assert.InRange(area, 1000, whole - 1000));

        bool Clear()
        {
            surface.Canvas.Clear(SKColors.Empty);
            return true;
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1.3f)]
    public void Text_whose_glyphs_are_ready_is_drawn_without_garbage(bool isDrawnWhole, float scale)
    {
        var label = new Label("潮须号 1,234 金币")
        {
            FontSize = 80,
            Outline = Color.Black,
            IsDrawnWhole = isDrawnWhole,
        };
        Stage.Canvas.Add(new Node("text").Sized(900, 200).Scaled(scale).With(label));
        using var window = OpenWindow();
        for (var frame = 0; frame < 3; frame++)
            window.Draw();

        Assert.Equal(0, Garbage.Of(10, () => window.Draw()));
        Assert.Equal(isDrawnWhole, label.IsPictured);
    }

    [Fact]
    public void Text_in_motion_drawn_whole_looks_as_it_does_glyph_by_glyph_and_follows_its_changes()
    {
        var (wholeBefore, wholeAfter, picture) = RenderNumbers(isDrawnWhole: true);
        var (glyphsBefore, glyphsAfter, _) = RenderNumbers(isDrawnWhole: false);

        Assert.True(picture, "the text was never drawn whole");
        Assert.True(Differs(glyphsBefore, glyphsAfter) > 0.2f, "the two numbers look alike");

        // Glyphs drawn whole stand on whole pixels of the picture, so edges move by up to half a pixel.
        Assert.InRange(Differs(wholeBefore, glyphsBefore), 0, 0.05f);
        Assert.InRange(Differs(wholeAfter, glyphsAfter), 0, 0.05f);

        // How different two frames are where either has ink, which the first pixel has not: the mean of the channels'
        // differences, from 0 to 1.
        static float Differs(byte[] one, byte[] other)
        {
            var (sum, inked) = (0L, 0);
            for (var i = 0; i < one.Length; i += 4)
            {
                var ground = one.AsSpan(0, 4);
                if (one.AsSpan(i, 4).SequenceEqual(ground) && other.AsSpan(i, 4).SequenceEqual(ground))
                    continue;
                inked++;
                for (var channel = 0; channel < 4; channel++)
                    sum += Math.Abs(one[i + channel] - other[i + channel]);
            }

            return inked == 0 ? 0 : sum / (4f * 255 * inked);
        }
    }

    /// <summary>A rising number with an outline, swollen as in flight, and then another in its place.</summary>
    (byte[] Before, byte[] After, bool IsPictured) RenderNumbers(bool isDrawnWhole)
    {
        var label = new Label("+1,234")
        {
            FontSize = 60,
            Outline = new Color(0.1f, 0.3f, 0.5f),
            IsDrawnWhole = isDrawnWhole,
        };
        var node = Stage.Canvas.Add(new Node("number").Sized(400, 100).Scaled(1.3f).With(label));
        using var window = OpenWindow();

        // Frames that wait for their glyphs, as the shots do, and so have the picture made in the first.
        byte[] Frames()
        {
            for (var frame = 0; frame < 3; frame++)
            {
                window.Surface.Canvas.Clear(SKColors.Empty);
                window.Draw();
            }

            using var pixels = window.Shown();
            return [.. pixels.Pixels.SelectMany(pixel => (byte[])[pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha])];
        }

        var before = Frames();
        var isPictured = label.IsPictured;
        label.Text = "9,876万";
        var after = Frames();
        Hide([node]);
        return (before, after, isPictured && label.IsPictured);
    }

    [Theory]
    [InlineData(50, false)]
    [InlineData(71, true)]
    public void A_size_not_drawn_for_a_minute_is_let_go_and_the_size_last_drawn_stays(int seconds, bool isLetGo)
    {
        var picture = Sprite.Generated($"tests/popped-{seconds}", () =>
            "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" height=\"100\">"
            + "<circle cx=\"50\" cy=\"50\" r=\"40\"/></svg>");

        // It popped up through a large size and came to rest, on show at its own size.
        var popped = picture.Raster(4, wait: true);
        var resting = picture.Raster(1, wait: true);
        Stage.Canvas.Add(new Node().Sized(100, 100).With(new Image(picture)));
        using var window = OpenWindow();
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Run();
            window.Draw();
        }

        Assert.Same(resting, picture.Raster(1, wait: true));
        Assert.Equal(isLetGo, !ReferenceEquals(popped, picture.Raster(4, wait: true)));
    }

    [Theory]
    [InlineData(20, 4)]
    [InlineData(6, 12)]
    [InlineData(250, 1.5f)]
    [InlineData(40, 0)]
    [InlineData(1.5f, 0.5f)]
    public void A_ring_covers_the_area_between_its_edges_and_nothing_else(float radius, float width)
    {
        // In window pixels; the canvas has two units to a pixel and its middle at the window's. No width is a disc.
        var (outer, inner) = (radius + (width > 0 ? width / 2 : 0), width > 0 ? Math.Max(0, radius - width / 2) : 0);
        var middle = new Vector2(270.3f, 480.6f);
        var node = Stage.Canvas.Add(new Node("ring").At(2 * (middle.X - 270), 2 * (480 - middle.Y))
            .With(new Circle(2 * radius, 2 * width)));
        // White on the camera's black: the red of each pixel is how much of it the ring covers.
        var covered = Render(oval: null, betweenFrames: null)[0].Where((_, i) => i % 4 == 0).ToArray();
        Hide([node]);

        float At(float x, float y) => covered[(int)y * 540 + (int)x] / 255f;
        float Away(int i) => Vector2.Distance(new Vector2(i % 540 + 0.5f, i / 540 + 0.5f), middle);

        var area = MathF.PI * (outer * outer - inner * inner);
        Assert.InRange(covered.Sum(a => a / 255f), area * 0.97f - 1, area * 1.03f + 1);
        Assert.All(covered.Where((_, i) => Away(i) > outer + 1 || Away(i) < inner - 1), a => Assert.Equal(0, a));
        if (outer - inner >= 3)
        {
            Assert.True(At(middle.X + (inner + outer) / 2, middle.Y) > 0.98f, "the band is not solid");
            Assert.True(At(middle.X, middle.Y - (inner + outer) / 2) > 0.98f, "the band is not solid");
        }
    }

    [Fact]
    public void Triangles_wholly_beyond_an_edge_of_the_clip_are_left_out_and_the_rest_drawn()
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 80));
        using var bitmap = new SKBitmap(new SKImageInfo(4, 4));
        bitmap.Erase(SKColors.White);
        using var white = SKImage.FromBitmap(bitmap);
        using var paint = TriangleBatch.PaintOf(white);
        surface.Canvas.ClipRect(new SKRect(10, 0, 100, 70));
        var batch = new TriangleBatch { Canvas = surface.Canvas };

        // Squares by their corners: inside, across the clip's left edge, and wholly left of it, right of the window,
        // below the clip and above the window. A square's corner on the edge touches no pixel inside.
        (float X0, float Y0, float X1, float Y1)[] squares =
        [
            (40, 20, 60, 40), (0, 20, 20, 40), (-30, 20, 10, 40), (100, 0, 140, 10), (30, 70, 50, 90), (30, -9, 50, -1),
        ];
        foreach (var (x0, y0, x1, y1) in squares)
        {
            batch.BeginGrid(paint, 2, 2);
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(x0, y0), (x1, y0), (x0, y1), (x1, y1)])
                batch.Add(new Vector2(x, y), new Vector2(2), SKColors.White);
        }

        batch.Flush();

        Assert.Equal(4, batch.TrianglesHandedOver);
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        Assert.Equal(20 * 20 + 10 * 20, pixels.Pixels.Count(pixel => pixel.Alpha == 255));
    }

    [Fact]
    public void A_pass_that_covers_the_scene_reads_what_lies_under_it_as_a_pass_that_blends_over_it_does()
    {
        var copied = RenderWorld(Ripple(isOpaque: false));
        var covered = RenderWorld(Ripple(isOpaque: true));

        Assert.True(covered.Chunk(4).Count(pixel => pixel[0] > 200 && pixel[1] < 50) > 1000, "nothing under the pass");
        Assert.True(covered.Chunk(4).Count(pixel => pixel[1] > 200 && pixel[0] < 50) > 1000, "nothing over the pass");
        Assert.Equal(copied, covered);
    }

    [Fact]
    public void A_pass_that_fails_before_it_takes_the_scene_leaves_what_lies_under_it_shown()
    {
        var broken = new ShaderPass("ripple") { IsOpaque = true };

        var frame = RenderWorld(broken);

        Assert.True(Logged.Faults.TryDequeue(out var fault) && fault is KeyNotFoundException, "the pass did not fail");
        Assert.True(frame.Chunk(4).Count(pixel => pixel[0] > 200 && pixel[1] < 50) > 1000, "what was under it is lost");
        Assert.True(frame.Chunk(4).Count(pixel => pixel[1] > 200 && pixel[0] < 50) > 1000, "nothing over the pass");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_pass_may_read_the_last_frames_scene_moved_as_the_camera_moved(bool scenesMayLag, bool readsLate)
    {
        // The camera shakes and the red square moves between two frames. A pass that lags shows the square where it
        // was, in the second frame's view; the green one over the pass is always this frame's.
        var pass = Ripple(isOpaque: true, readsLate);
        Node[] nodes =
        [
            Stage.World.Add(new Node("under").With(new Square(new Color(1, 0, 0))).At(-1, 0).Ordered(1)),
            Stage.World.Add(new Node("pass").With(pass).Ordered(2)),
            Stage.World.Add(new Node("over").With(new Square(new Color(0, 1, 0))).At(1, 0).Ordered(3)),
        ];
        var frames = Render(oval: null, (renderer, _) =>
        {
            Assert.False(renderer.ScenesMayLag);
            renderer.ScenesMayLag = scenesMayLag;
            Stage.Camera.Shake = new Vector2(40, -20);
            nodes[0].At(-1, -1.5f);
        });
        Hide(nodes);
        var now = RenderWorld(Ripple(isOpaque: true, readsLate: false), under: new Vector2(-1, -1.5f));
        var then = RenderWorld(Ripple(isOpaque: true, readsLate: false), under: new Vector2(-1, 0));
        Stage.Camera.Shake = default;

        Assert.Equal(scenesMayLag && readsLate ? then : now, frames[1]);
        Assert.NotEqual(now, then);
    }

    [Fact]
    public void A_texture_read_for_its_alpha_alone_gives_the_alpha_of_its_picture()
    {
        var light = Sprite.Named("water/caustics");
        var whole = AlphaOf(new ShaderTexture(light, detail: 1, repeats: true));
        var alone = AlphaOf(new ShaderTexture(light, detail: 1, repeats: true, alphaOnly: true));

        Assert.True(whole.Count(alpha => alpha is > 20 and < 235) > 10_000, "the light has no soft parts to compare");
        Assert.Equal(whole, alone);
    }

    [Fact]
    public void A_texture_read_for_its_alpha_alone_lets_its_picture_go_and_goes_on_reading_the_same()
    {
        var light = Sprite.Generated("tests/light", () =>
            "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"400\" height=\"400\">"
            + "<circle cx=\"200\" cy=\"200\" r=\"150\" fill=\"#fff\" fill-opacity=\"0.6\"/></svg>");
        var texture = new ShaderTexture(light, detail: 1, repeats: true, alphaOnly: true);
        var picture = light.Raster(1, wait: true)!;
        var before = AlphaOf(texture);

        // A minute and more of frames that read it, with the scene asking for it ahead once on the way, as a
        // new scene does.
        using var surface = SKSurface.Create(new SKImageInfo(60, 60));
        using var painter = new Painter(new MemoryAtlasTexture()) { WaitsForPictures = true };
        for (var frame = 0; frame < 71 * Time.FramesPerSecond; frame++)
        {
            Run();
            painter.BeginFrame(surface);
            texture.Shader(painter);
            if (frame == 1)
                texture.Prefetch();
        }

        Assert.True(picture.IsDisposed, "the picture's own pixels are still held");
        Assert.Equal(before, AlphaOf(texture));
    }

    /// <summary>A little more than one tile of the texture, as a shader reads it.</summary>
    static byte[] AlphaOf(ShaderTexture texture)
    {
        using var surface = SKSurface.Create(new SKImageInfo(600, 600));
        using var painter = new Painter(new MemoryAtlasTexture()) { WaitsForPictures = true };
        painter.BeginFrame(surface);
        using var paint = new SKPaint { Shader = texture.Shader(painter) };
        surface.Canvas.Scale(500);
        surface.Canvas.DrawRect(-0.1f, -0.1f, 1.2f, 1.2f, paint);
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        return [.. pixels.Pixels.Select(pixel => pixel.Alpha)];
    }

    byte[] Render(Oval oval) => Render(oval, betweenFrames: null)[0];

    // With no wave, the ripple shows the scene as it is.
    static ShaderPass Ripple(bool isOpaque, bool readsLate = false)
    {
        var pass = new ShaderPass("ripple") { IsOpaque = isOpaque, ReadsSceneLate = readsLate };
        foreach (var uniform in (ReadOnlySpan<string>)["distanceFactor", "totalFactor", "waveWidth", "phase"])
            pass.Set(uniform, 0);
        pass.Set("curWaveDis", 1);
        pass.Set("startPos", 0.5f, 0.5f);
        return pass;
    }

    /// <summary>A red square, the pass, and a green square over both, in the world.</summary>
    byte[] RenderWorld(ShaderPass pass, Vector2? under = null)
    {
        var (underX, underY) = (under?.X ?? -1, under?.Y ?? 0);
        Node[] nodes =
        [
            Stage.World.Add(new Node("under").With(new Square(new Color(1, 0, 0))).At(underX, underY).Ordered(1)),
            Stage.World.Add(new Node("pass").With(pass).Ordered(2)),
            Stage.World.Add(new Node("over").With(new Square(new Color(0, 1, 0))).At(1, 0).Ordered(3)),
        ];
        var frame = Render(oval: null, betweenFrames: null)[0];
        Hide(nodes);
        return frame;
    }

    // Destroyed nodes stay until the frame ends, which these tests never reach.
    static void Hide(Node[] nodes)
    {
        foreach (var node in nodes)
        {
            node.Active = false;
            node.Destroy();
        }
    }

    /// <summary>A frame, and with something done after it, the frame that follows.</summary>
    byte[][] Render(Oval? oval, Action<Renderer, SKSurface>? betweenFrames)
    {
        var node = Stage.Canvas.Add(oval is null ? new Node("nothing") : new Node("oval").With(oval));
        using var window = OpenWindow();

        byte[] Frame()
        {
            window.Draw();
            using var pixels = window.Shown();
            return [.. pixels.Pixels.SelectMany(pixel => (byte[])[pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha])];
        }

        byte[][] frames = [Frame()];
        if (betweenFrames is not null)
        {
            betweenFrames(window.Renderer, window.Surface);
            frames = [.. frames, Frame()];
        }

        Hide([node]);
        return frames;
    }

    sealed class Circle(float radius, float width) : Graphic
    {
        protected internal override void Draw(Painter painter) => painter.Ring(default, radius, width, Color.White);
    }

    sealed class Square(Color color) : Graphic
    {
        protected internal override void Draw(Painter painter) =>
            painter.Fill(new Rect(new Vector2(-0.8f), new Vector2(1.6f)), color);
    }

    // Three bands, each slanted about a line that the next one shares, as a fish's tail beats.
    sealed class Oval(bool isBent) : Graphic
    {
        static readonly float[] lines = [0, 0.3f, 0.55f, 1];

        protected internal override void Draw(Painter painter)
        {
            var size = oval.Size;
            var area = new Rect(-size / 2, size);
            var middle = Shear(lines[2], 0, 0.25f);
            var low = Shear(lines[1], 0.25f * (lines[1] - lines[2]) * size.Y, -0.6f);
            Matrix3x2[] placements = [low, middle, middle, Shear(lines[2], 0, 0.1f)];
            if (isBent)
            {
                painter.DrawBent(oval, area, Color.White, lines, placements);
                return;
            }

            for (var band = 0; band < 3; band++)
            {
                var part = new Rect(new Vector2(0, lines[band]), new Vector2(1, lines[band + 1] - lines[band]));
                painter.Place(placements[band == 0 ? 0 : band + 1 == 3 ? 3 : 1]);
                painter.DrawPart(oval, part, new Rect(area.Min + part.Min * size, part.Size * size), Color.White);
            }

            Matrix3x2 Shear(float joint, float jointX, float shear) =>
                new(1, 0, shear, 1, jointX - shear * (joint - 0.5f) * size.Y, 0);
        }
    }
}
