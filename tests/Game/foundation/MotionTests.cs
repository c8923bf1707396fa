/*
 * Runs the tweens on an empty stage and compares position, scale and angle at chosen moments. Run
 * moves time on, and setting Active false or true in between shows what hiding does to a motion
 * under way. LargestJolt measures the punches while running the stage itself, and Rounded compares
 * pairs with some tolerance.
 */
namespace Tidewhisker.Tests;

public class MotionTests : EmptyStage
{
    [Fact]
    public void A_hovering_swell_stops_where_it_is_when_put_away_and_starts_from_there_again()
    {
        var node = Stage.Canvas.Add(new Node().At(0, 100).With(new HoveringSizeTween()));
        Run(0.5);
        var (y, scale) = (node.Y, node.Scale.X);
        // Strict bounds on both sides catch the swell partway, so that the later checks compare a
        // moving value and not an end of its range.
        Assert.True(y is > 100 and < 110 && scale is > 1 and < 1.1f, $"{y} {scale}");

        node.Active = false;
        Run(0.5);
        Assert.Equal((y, scale), (node.Y, node.Scale.X));

        node.Active = true;
        Run(1);
        Assert.True(node.Y > y && node.Y <= 110, $"{node.Y}");
    }

    [Fact]
    public void A_second_swap_while_the_first_is_under_way_goes_back_to_the_active_face()
    {
        var faces = new UpgradeButtonTween();
        var (active, inactive) = (new Node("active").With(faces), new Node("inactive").Hidden());
        faces.activeButton = active;
        faces.inactiveButton = inactive;
        Stage.Canvas.Add(new Node("", active.Holding(new Node("shadow").Bind(out faces.shadowRectTransform)),
            inactive));
        Run();

        faces.ToggleActiveButton();
        Run(0.1);
        // Comes 0.1 s into the first swap. After 0.3 s more the scales must be exactly one, with
        // nothing left over from the broken-off swap.
        faces.ToggleActiveButton();
        Run(0.3);

        Assert.Equal((true, true, false), (faces.IsActiveButton, active.Active, inactive.Active));
        Assert.Equal((Vector2.One, Vector2.One), (active.Scale, faces.shadowRectTransform.Scale));
    }

    [Fact]
    public void A_punch_comes_every_delay_and_its_length_and_hiding_between_does_not_bring_a_second()
    {
        var node = Stage.Canvas.Add(new Node().With(new PunchScaleTween()));
        // Together with the half second hidden this takes 1.5 s, which is where the first measured
        // window begins.
        Run(1);
        node.Active = false;
        Run(0.5);
        node.Active = true;

        // Jolts from 2.3 s to 2.7 s and from 5.0 s to 5.4 s; a second chain would jolt from 3.8 s to 4.2 s.
        Assert.Equal(0, LargestJolt(node, from: 1.5, to: 2.3));
        Assert.InRange(LargestJolt(node, from: 2.3, to: 2.7), 0.05, 0.25);
        // This quiet window spans 3.8 s to 4.2 s, where a chain begun anew at 1.5 s would show.
        // Each call runs the stage onward, so the windows must stay in order and without gaps.
        Assert.Equal(0, LargestJolt(node, from: 2.7, to: 5.0));
        Assert.InRange(LargestJolt(node, from: 5.0, to: 5.4), 0.05, 0.25);
    }

    // A heart beats for as long as the game, so its jolt is played again rather than made anew each time.
    [Fact]
    public void A_punch_that_comes_again_and_again_makes_no_garbage()
    {
        var node = Stage.Canvas.Add(new Node().With(new PunchScaleTween(delay: 0.1f)));
        // Lets the first punches make whatever they need once, before garbage is counted.
        Run(1);

        Assert.Equal(0, Garbage.Least(3, () => Run(1)));
        // A delay of 0.1 s and a jolt of 0.4 s fill this half second, so it shows that the punches
        // still come.
        Assert.InRange(LargestJolt(node, from: 0, to: 0.5), 0.05, 0.25);
    }

    [Fact]
    public void A_slide_and_a_wiggle_go_to_either_side_and_are_put_back_when_hidden()
    {
        var (slide, wiggle) = (new Node().At(100, 0), new Node());
        Stage.Canvas.Add(new Node("", slide.With(new HandleBackAndForthTween(vertical: false)),
            wiggle.With(new WiggleTween(range: 10))));
        Run(1);
        Assert.Equal((125, 10), (slide.X, wiggle.Angle), new Rounded());
        Run(1);
        Assert.Equal((75, -10), (slide.X, wiggle.Angle), new Rounded());
        Run(1);
        Assert.Equal((125, 10), (slide.X, wiggle.Angle), new Rounded());

        Run(0.5);
        slide.Parent!.Active = false;
        // Compared exactly and with no Run after hiding: the places are put back at once, even
        // when it is the parent that is hidden.
        Assert.Equal((100, 0), (slide.X, wiggle.Angle));
    }

    /// <summary>
    /// Runs the stage from one time to the other and gives the largest distance of the scale from
    /// 1. The times only set the number of frames; taking 1e-6 off the end keeps rounding from
    /// adding one.
    /// </summary>
    float LargestJolt(Node node, double from, double to)
    {
        var largest = 0f;
        for (var time = from; time < to - 1e-6; time += 1.0 / Time.FramesPerSecond)
        {
            Run();
            largest = MathF.Max(largest, MathF.Abs(node.Scale.X - 1));
        }

        return largest;
    }

    sealed class Rounded : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.5f && MathF.Abs(a.Item2 - b.Item2) < 0.5f;

        /// <summary>
        /// Pairs that differ a little can count as equal, and equal pairs must share a hash, so
        /// there is one hash for all.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
