/*
 * Passes the state of the sea to the shader anew at each draw, then lets the base class draw.
 * Colours and view come from the main camera, the seabed, its slide and the fade from the shared
 * WaterScenery, and the distance travelled from Water. Movement is worked out in doubles and
 * wrapped before it becomes a float.
 */
namespace Tidewhisker.Game;

/// <summary>Feeds the water's shader.</summary>
public sealed class WaterSurface : ShaderPass
{
    const double DriftSpeed = 0.035;

    readonly ShaderTexture caustics = new(Sprite.Named("water/caustics"), detail: 1, repeats: true,
        alphaOnly: true);
    readonly WaterScenery scenery;

    /// <summary>
    /// The keyword picks the refracting variant of the one shader; null leaves the plain one.
    /// </summary>
    public WaterSurface(WaterScenery scenery, bool refracts) : base("water", refracts ? "REFRACTIVE" : null)
    {
        this.scenery = scenery;
        IsOpaque = true;
        ReadsSceneLate = true;
        Set("caustics", caustics);
    }

    protected override void Prefetch()
    {
        caustics.Prefetch();
        DeepWater.At(0).Seabed.Prefetch(StillSeabed.Detail);
    }

    protected override void Draw(Painter painter)
    {
        var (water, view) = (Camera.Main.Background, Camera.Main.View);
        var (depth, tile) = (WaterScenery.DepthOf(water), scenery.Shown.CausticScale);
        var drift = Time.Now * DriftSpeed;
        // Set at each draw because WaterScenery releases the old texture and puts a new one in its
        // place when the water changes.
        Set("seabed", scenery.Seabed);
        Set("waterColor", water.R, water.G, water.B);
        Set("depthColor", depth.R, depth.G, depth.B);
        Set("phases", Phase(0.19), Phase(-0.15), Phase(0.27), Phase(0.23));
        // Offsets are divided by the tile before wrapping, so a wrap skips whole tiles of the
        // repeating texture and doesn't show: 25 units over a tile of 10 is 2.5 tiles, passed as
        // 0.5.
        Set("lightTiling", view.Size.X / tile, view.Size.Y / tile, Fraction((view.Center.X + drift) / tile),
            Fraction(-(view.Center.Y + drift + Water.Instance.Distance) / tile));
        // Visibility is 0 when the waters swap, so the jump in tile size and strength goes unseen.
        Set("lightStrength", scenery.Shown.CausticStrength * scenery.Visibility);
        Set("seabedView", scenery.Slide, scenery.Visibility, StillSeabed.ScreensHigh(view));
        base.Draw(painter);
    }

    /// <summary>
    /// A negative rate runs the phase backwards, still within 0 to 1, because Floor rounds down:
    /// -0.25 gives 0.75.
    /// </summary>
    static float Phase(double turnsPerSecond) => Fraction(Time.Now * turnsPerSecond);

    // A shader's floats would lose the movement after some hours, so only the part within one period is passed on.
    static float Fraction(double value) => (float)(value - Math.Floor(value));
}
