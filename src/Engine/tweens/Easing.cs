/*
 * Turns linear progress into eased progress. Most formulas are In curves, and Out and InOut mirror
 * them by calling Apply again, so changing an In formula changes its relatives too.
 */
namespace Tidewhisker.Engine;

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 before it climbs to 1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>Bends a progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => Out(Ease.InCirc, t),
        Ease.InOutCirc => InOut(Ease.InCirc, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.OutElastic => Out(Ease.InElastic, t),
        Ease.InOutElastic => InOut(Ease.InElastic, t),
        _ => t,
    };

    /// <summary>
    /// Runs the In curve backwards: OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Joins two half-size copies at 0.5: InOutQuad at 0.75 gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;
}
