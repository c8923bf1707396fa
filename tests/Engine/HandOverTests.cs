using SkiaSharp;

namespace Tidewhisker.Tests;

/// <summary>
/// A frame may go to the GL driver in two parts, the pass that covers the scene first and then what lies above it, so
/// that the driver fills the one while the other is drawn. Once the first part is handed over, the driver may be
/// reading the atlas, and writing to it then would wait for the driver to finish.
/// </summary>
public class HandOverTests : EmptyStage
{
    static readonly Sprite under = Sprite.Generated("tests/hand-over-under", () =>
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"300\" height=\"300\">"
        + "<circle cx=\"150\" cy=\"150\" r=\"140\" fill=\"#22aa55\"/></svg>");

    static readonly Sprite over = Sprite.Generated("tests/hand-over-over", () =>
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"120\">"
        + "<rect x=\"5\" y=\"5\" width=\"190\" height=\"110\" rx=\"20\" fill=\"#cc6633\"/></svg>");

    [Fact]
    public void A_frame_in_two_parts_is_the_frame_in_one_and_what_lies_above_the_pass_moves_in_before_the_pass_goes()
    {
        var label = new Label("1,000") { FontSize = 60, Outline = Color.Black, IsDrawnWhole = true };
        Stage.Canvas.Add(new Node("number").Sized(500, 120).With(label));
        Stage.World.Add(new Node("over").Ordered(3).With(new SpriteRenderer(over)));

        // A new text is a new picture for the atlas in every frame.
        var drawn = Draw(frames: 4, frame => label.Text = $"{1000 + frame * 7919:N0}");

        Assert.All(drawn, frame => Assert.Equal(frame.Whole, frame.HandedOver));
        Assert.All(drawn, frame => Assert.Equal(0, frame.WrittenAfterHandOver));
        Assert.Equal([1, 2, 3, 4], drawn.Select(frame => frame.HandOvers));
    }

    // What only the drawing after the hand-over asks for is drawn from a texture of its own in that frame, and from
    // the atlas, written by then, in the next. Read from that texture, its edges may round a step apart.
    [Fact]
    public void A_picture_first_asked_for_after_the_pass_went_is_drawn_all_the_same()
    {
        Stage.Canvas.Add(new Node("late").Sized(300, 200).With(new DrawnOnlyForReal()));

        var drawn = Draw(frames: 3, _ => { });

        Assert.All(drawn, frame => Assert.True(frame.Whole.Count(pixel => pixel == Orange) > 10_000, "not drawn"));
        Assert.Equal([1, 0, 0], drawn.Select(frame => frame.WrittenAfterHandOver));
        Assert.Equal([1, 0, 0], drawn.Select(frame => frame.Whole.Zip(frame.HandedOver, Apart).Max()));
    }

    // A picture and a text finished while the frame's first part was being drawn would each be drawn from a texture
    // and in a draw of their own after the hand-over. They are left out of that frame and drawn from the atlas in the
    // next, which wrote them before its own hand-over.
    [Fact]
    public void What_is_rasterised_while_the_first_part_is_drawn_waits_for_the_next_frame()
    {
        using var released = new ManualResetEventSlim();
        var reads = 0;
        var held = Sprite.Generated("tests/hand-over-held", () =>
        {
            // The first read finds the picture's size; the rasteriser's waits for the frame's first part.
            if (Interlocked.Increment(ref reads) > 1)
                released.Wait();
            return "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"120\">"
                + "<rect width=\"200\" height=\"120\" fill=\"#cc6633\"/></svg>";
        });
        var (texture, finished) = (new HeldAtlasTexture(), new List<(int Orange, int Blue, int Late)>());
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        using var renderer = new Renderer(texture);
        void Frame(Action handOver)
        {
            texture.BeginFrame();
            renderer.Draw(Stage, surface, new Viewport(540, 960), () =>
            {
                handOver();
                texture.HandOver();
            });
            using var image = surface.Snapshot();
            using var pixels = SKBitmap.FromImage(image);
            finished.Add((pixels.Pixels.Count(pixel => pixel == Orange),
                pixels.Pixels.Count(pixel => pixel is { Blue: > 200, Red: < 60, Green: < 60 }),
                texture.WrittenAfterHandOver));
        }

        AddPass();
        Stage.Canvas.Size = new Viewport(540, 960).CanvasSize;
        Frame(() => { });
        Stage.Canvas.Add(new Node("held").Sized(300, 200).With(new Pictured(held)));
        Stage.Canvas.Add(new Node("text").Sized(400, 200).At(0, -300)
            .With(new Label("鲸") { FontSize = 97, Color = new Color(0, 0, 1, 1) }));
        Frame(() =>
        {
            released.Set();
            Assert.True(SpinWait.SpinUntil(() => Rasteriser.Pending == 0, 5000));
            // Long enough for the glyph too, which the frame before asked for alongside.
            Thread.Sleep(200);
        });
        Frame(() => { });

        Assert.Equal((0, 0), (finished[1].Orange, finished[1].Late));
        Assert.All(finished, frame => Assert.Equal(0, frame.Late));
        Assert.True(finished[2].Orange > 10_000, "the picture is not drawn in the next frame");
        Assert.True(finished[2].Blue > 1_000, "the text is not drawn in the next frame");
    }

    static readonly SKColor Orange = new(0xcc, 0x66, 0x33);

    static int Apart(SKColor one, SKColor other) => Math.Max(
        Math.Max(Math.Abs(one.Red - other.Red), Math.Abs(one.Green - other.Green)),
        Math.Max(Math.Abs(one.Blue - other.Blue), Math.Abs(one.Alpha - other.Alpha)));

    /// <summary>
    /// The stage over a picture under a pass that shows it as it is and covers it, drawn for some frames in one part,
    /// and then again in two with a hand-over between. A picture's place in an atlas is its own, so the two renderers
    /// take turns by runs, not by frames.
    /// </summary>
    List<Drawn> Draw(int frames, Action<int> beforeFrame)
    {
        AddPass();
        var viewport = new Viewport(540, 960);
        Stage.Canvas.Size = viewport.CanvasSize;
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var drawn = new List<Drawn>();

        using (var inOne = new Renderer(new MemoryAtlasTexture(), waitForPictures: true))
        {
            for (var frame = 0; frame < frames; frame++)
            {
                beforeFrame(frame);
                inOne.Draw(Stage, surface, viewport);
                drawn.Add(new Drawn { Whole = Pixels(surface) });
            }
        }

        var (texture, handOvers) = (new HeldAtlasTexture(), 0);
        using var inTwo = new Renderer(texture, waitForPictures: true);
        for (var frame = 0; frame < frames; frame++)
        {
            beforeFrame(frame);
            texture.BeginFrame();
            inTwo.Draw(Stage, surface, viewport, () =>
            {
                handOvers++;
                texture.HandOver();
            });
            (drawn[frame].HandedOver, drawn[frame].HandOvers) = (Pixels(surface), handOvers);
            drawn[frame].WrittenAfterHandOver = texture.WrittenAfterHandOver;
        }

        return drawn;

        static SKColor[] Pixels(SKSurface surface)
        {
            using var image = surface.Snapshot();
            using var pixels = SKBitmap.FromImage(image);
            return pixels.Pixels;
        }
    }

    // A picture under a pass that shows it as it is and covers it.
    void AddPass()
    {
        var pass = new ShaderPass("ripple") { IsOpaque = true };
        foreach (var uniform in (ReadOnlySpan<string>)["distanceFactor", "totalFactor", "waveWidth", "phase"])
            pass.Set(uniform, 0);
        pass.Set("curWaveDis", 1);
        pass.Set("startPos", 0.5f, 0.5f);
        Stage.World.Add(new Node("under").Ordered(0).With(new SpriteRenderer(under)));
        Stage.World.Add(new Node("pass").Ordered(2).With(pass));
    }

    sealed class Drawn
    {
        public SKColor[] Whole = [], HandedOver = [];
        public int HandOvers, WrittenAfterHandOver;
    }

    /// <summary>
    /// An atlas that holds back what it is given once the frame is handed over, until the next frame, as the window's
    /// does: the driver draws the frame's parts only after the writes before them.
    /// </summary>
    sealed class HeldAtlasTexture : IAtlasTexture
    {
        readonly MemoryAtlasTexture written = new();
        readonly List<(SKRectI Area, uint[] Pixels)> held = [];
        bool isHandedOver;

        public SKImage Image => written.Image;

        /// <summary>Pictures given to it since the frame was handed over, in this frame.</summary>
        public int WrittenAfterHandOver => held.Count;

        public void BeginFrame()
        {
            foreach (var (area, pixels) in held)
                written.Write(area, pixels);
            held.Clear();
            isHandedOver = false;
        }

        public void HandOver() => isHandedOver = true;

        public void Write(SKRectI area, ReadOnlySpan<uint> pixels)
        {
            if (isHandedOver)
                held.Add((area, pixels.ToArray()));
            else
                written.Write(area, pixels);
        }

        public void Dispose() => written.Dispose();
    }

    /// <summary>A picture on the canvas, drawn as it comes.</summary>
    sealed class Pictured(Sprite picture) : Graphic
    {
        protected internal override void Draw(Painter painter) => painter.Draw(picture, Node.Rect, Color.White);
    }

    /// <summary>A picture that a rehearsal of the frame does not ask for.</summary>
    sealed class DrawnOnlyForReal : Graphic
    {
        protected internal override void Draw(Painter painter)
        {
            if (!painter.Rehearses)
                painter.Draw(over, Node.Rect, Color.White);
        }
    }
}
