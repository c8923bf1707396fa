using SkiaSharp;

namespace Tidewhisker.Tests;

/// <summary>
/// A pass that covers the whole window does not shade what an opaque picture drawn after it in the frame will hide.
/// </summary>
public class CoveredPassTests : EmptyStage
{
    const int Middle = 30;

    static readonly Sprite solid = Sprite.Generated("tests/solid", () =>
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"300\" height=\"300\">"
        + "<rect x=\"10\" y=\"10\" width=\"280\" height=\"280\" rx=\"30\" fill=\"#3366cc\"/></svg>");

    // A clear band around an opaque middle, which stays as wide when the picture is stretched.
    static readonly Sprite plate = Sprite.Generated("tests/plate", () =>
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"240\" height=\"240\" data-slice=\"80 80 80 80\">"
        + "<rect width=\"240\" height=\"240\" opacity=\"0.5\" fill=\"#3366cc\"/>"
        + "<rect x=\"60\" y=\"60\" width=\"120\" height=\"120\" fill=\"#3366cc\"/></svg>");

    // Only something at full strength, drawn after the pass and not cut by a mask, hides what is under it. The
    // promise says what it would hide but draws nothing, so what the pass left out shows the window's clear colour.
    [Theory]
    [InlineData("at full strength", true)]
    [InlineData("in the canvas", true)]
    [InlineData("on a fading node", false)]
    [InlineData("in a tint a little clear", false)]
    [InlineData("under a mask", false)]
    [InlineData("before the pass", false)]
    public void The_pass_leaves_out_only_what_a_picture_drawn_after_it_at_full_strength_will_hide(string how,
        bool isLeftOut)
    {
        var clear = how == "in a tint a little clear";
        var promise = new Promise { Color = clear ? Color.White.WithAlpha(0.98f) : Color.White };
        if (how is "in the canvas" or "under a mask")
        {
            var holder = Stage.Canvas.Add(new Node("holder").Sized(400, 400));
            if (how == "under a mask")
                holder.With(new Mask());
            holder.Add(new Node("promise").Sized(300, 300).With(promise));
        }
        else
        {
            var order = how == "before the pass" ? 1 : 3;
            var promised = Stage.World.Add(new Node("promise").Ordered(order).With(promise));
            promised.Alpha = how == "on a fading node" ? 0.5f : 1;
        }

        var frame = Render(opaquePass: true);

        var leftOut = MiddleOf(frame, Middle).Count(pixel => pixel != Red);
        Assert.Equal(isLeftOut ? (2 * Middle) * (2 * Middle) : 0, leftOut);
    }

    // Each piece that a picture cuts out of the pass is two more triangles for the driver to set up on the game's
    // thread, which costs the frame more than shading a small picture's pixels: a picture under 48 pixels across
    // cuts out nothing, one over it its middle.
    [Theory]
    [InlineData(100, false)]
    [InlineData(160, true)]
    public void Only_a_picture_large_enough_to_be_worth_it_is_cut_out_of_the_pass(int size, bool isLeftOut)
    {
        Stage.Canvas.Add(new Node("promise").Sized(size, size).With(new Promise { Color = Color.White }));

        var frame = Render(opaquePass: true);

        var leftOut = MiddleOf(frame, 10).Count(pixel => pixel != Red);
        Assert.Equal(isLeftOut ? 20 * 20 : 0, leftOut);
    }

    // The real pictures drawn over the pass make the same frame as over a pass that blends and leaves nothing out.
    [Theory]
    [InlineData("upright")]
    [InlineData("turned")]
    [InlineData("stretched")]
    [InlineData("sliced")]
    public void What_the_pass_leaves_out_is_hidden_by_the_picture_drawn_over_it(string how)
    {
        switch (how)
        {
            case "upright" or "turned":
                Stage.World.Add(new Node("picture").Ordered(3).Turned(how == "turned" ? 23 : 0)
                    .With(new SpriteRenderer(solid)));
                break;
            case "stretched":
                Stage.Canvas.Add(new Node("picture").Sized(300, 130).With(new Image(solid) { Stretches = true }));
                break;
            default:
                Stage.Canvas.Add(new Node("picture").Sized(400, 200).With(new Image(plate)));
                break;
        }

        var blended = Render(opaquePass: false);
        var covered = Render(opaquePass: true);

        Assert.True(MiddleOf(covered, 15).All(pixel => pixel == Blue), "the picture is not drawn");
        Assert.Equal(blended, covered);
    }

    // A gauge that has just run empty draws nothing, sliced or not, so the water under it must be shaded again.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gauge_run_empty_hides_nothing(bool isSliced)
    {
        var gauge = new Image(isSliced ? plate : solid);
        Stage.Canvas.Add(new Node("gauge").Sized(400, 200).With(gauge));
        Render(opaquePass: true);
        gauge.Level = 0;

        var blended = Render(opaquePass: false);
        var covered = Render(opaquePass: true);

        Assert.True(MiddleOf(covered, 15).All(pixel => pixel == Red), "the gauge is drawn");
        Assert.Equal(blended, covered);
    }

    static readonly SKColor Red = new(255, 0, 0), Blue = new(0x33, 0x66, 0xcc);

    static IEnumerable<SKColor> MiddleOf(SKColor[] frame, int reach)
    {
        for (var y = 480 - reach; y < 480 + reach; y++)
        {
            for (var x = 270 - reach; x < 270 + reach; x++)
                yield return frame[y * 540 + x];
        }
    }

    /// <summary>A red square under a pass that shows it as it is; what the test added is drawn after that.</summary>
    SKColor[] Render(bool opaquePass)
    {
        var pass = new ShaderPass("ripple") { IsOpaque = opaquePass };
        foreach (var uniform in (ReadOnlySpan<string>)["distanceFactor", "totalFactor", "waveWidth", "phase"])
            pass.Set(uniform, 0);
        pass.Set("curWaveDis", 1);
        pass.Set("startPos", 0.5f, 0.5f);
        Node[] nodes =
        [
            Stage.World.Add(new Node("under").With(new Square()).Ordered(0)),
            Stage.World.Add(new Node("pass").With(pass).Ordered(2)),
        ];
        using var window = OpenWindow();

        // The second frame draws what was already on show in the first.
        window.Draw();
        window.Draw();
        foreach (var node in nodes)
        {
            node.Active = false;
            node.Destroy();
        }

        using var pixels = window.Shown();
        return pixels.Pixels;
    }

    sealed class Square : Graphic
    {
        protected internal override void Draw(Painter painter) =>
            painter.Fill(new Rect(new Vector2(-2), new Vector2(4)), new Color(1, 0, 0));
    }

    sealed class Promise : Graphic
    {
        protected internal override void Draw(Painter painter) { }

        protected internal override void Cover(Painter painter)
        {
            var area = Node.Size == default ? Rect.Around(default, solid.Size / Camera.ArtPixelsPerUnit) : Node.Rect;
            painter.CoverWith(solid, new Rect(default, Vector2.One), area, Color);
        }
    }
}
