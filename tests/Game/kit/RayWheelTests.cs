/*
 * Checks that RayWheel, which draws its rays one at a time, looks the same as a single sprite of
 * the whole wheel. Each case builds two nodes of equal size, turn and pivot, renders one with the
 * wheel and then one with the sprite through Drawn, and compares the results pixel by pixel. Drawn
 * destroys its node, so the second render does not contain the first.
 */
namespace Tidewhisker.Tests;

public class RayWheelTests : EmptyStage
{
    // The wheel as it was drawn before, one picture of all twelve rays.
    static readonly Sprite whole = Sprite.Generated("tests/rays", () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="600" height="600" viewBox="-300.0 -300.0 600 600">
        <defs><radialGradient id="fade"><stop offset="0" stop-color="#FFFFFF" stop-opacity="1"/>
        <stop offset="0.5" stop-color="#FFFFFF" stop-opacity="0.55"/>
        <stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient>
        <clipPath id="rays"><path d="M0 0L-52.21 -396.58L52.21 -396.58ZM0 0L153.07 -369.55L243.5 -317.34ZM0 0L317.34
        -243.5L369.55 -153.07ZM0 0L396.58 -52.21L396.58 52.21ZM0 0L369.55 153.07L317.34 243.5ZM0 0L243.5 317.34L153.07
        369.55ZM0 0L52.21 396.58L-52.21 396.58ZM0 0L-153.07 369.55L-243.5 317.34ZM0 0L-317.34 243.5L-369.55 153.07ZM0
        0L-396.58 52.21L-396.58 -52.21ZM0 0L-369.55 -153.07L-317.34 -243.5ZM0 0L-243.5 -317.34L-153.07 -369.55Z"
        clip-rule="evenodd"/></clipPath></defs>
        <g clip-path="url(#rays)"><path d="M-300 0a300 300 0 1 0 600 0a300 300 0 1 0 -600 0Z" fill="url(#fade)"/></g>
        </svg>
        """);

    [Theory]
    [InlineData(900, 0, false)]
    [InlineData(420, 17, true)]
    public void Rays_drawn_one_by_one_about_their_point_are_the_wheel_that_a_picture_of_all_twelve_drew(
        float size, float turn, bool isPinnedByItsCorner)
    {
        var wheel = Drawn(Wheel().With(new RayWheel()));
        var picture = Drawn(Wheel().With(new Image(whole)));

        // Turned, each ray's edges are resampled where the whole picture had its own drawn in place: they may differ
        // by some three eighths, the rest hardly at all.
        var drawn = wheel.Zip(picture, (a, b) => (Apart: Math.Abs(a - b), IsDrawn: a > 0 || b > 0))
            .Where(pixel => pixel.IsDrawn).Select(pixel => pixel.Apart).ToArray();
        // Guards the two checks below, since two blank renders would agree perfectly. At size 420
        // more than 4410 pixels must be brighter than 100, which also means that drawn is not
        // empty when Max and Average read it.
        Assert.True(picture.Count(alpha => alpha > 100) > size * size / 40, "the rays are not drawn");
        Assert.InRange(drawn.Max(), 0, 96);
        Assert.InRange(drawn.Average(), 0, 3);

        Node Wheel() => new Node().Sized(size, size).Turned(turn)
            .Pivoted(isPinnedByItsCorner ? Anchor.BottomLeft : Anchor.Center);
    }

    /// <summary>
    /// Renders the node and gives one byte for each pixel. The rays are white, so red alone tells
    /// how strongly a pixel is covered.
    /// </summary>
    byte[] Drawn(Node node)
    {
        Stage.Canvas.Add(node);
        using var window = OpenWindow();
        Run();
        window.Draw();
        window.Draw();
        node.Destroy();
        using var pixels = window.Shown();
        return [.. pixels.Pixels.Select(pixel => pixel.Red)];
    }
}
