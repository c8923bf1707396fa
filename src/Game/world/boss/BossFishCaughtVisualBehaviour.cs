/*
 * Replaces the stages of the ordinary leap with a longer, heavier one. The base class runs them:
 * Jump calls TakeOff and a first Fly, OnFrame calls Fly until FlightSeconds have passed, then
 * Land. Fly also drives the global Time.Scale, which OnDisable puts back.
 */
namespace Tidewhisker.Game;

/// <summary>A boss's leap: the game slides into slow motion while it rises, and the boat rocks as it lands.</summary>
public sealed class BossFishCaughtVisualBehaviour(BossFishAttributes boss) : FishCaughtVisualBehaviour(boss)
{
    const float RiseSeconds = 1;
    const float SlowestTime = 0.05f;
    const float SplashRadius = 0.8f;
    const float HullRadius = 2;

    protected override float FlightSeconds => 1.5f;

    protected override void TakeOff()
    {
        AudioManager.Instance.BossCaught();
        SpreadRing(From, SplashRadius, targetScale: 3, startDelay: 0);
        SpreadRing(From, SplashRadius, targetScale: 2.5f, startDelay: 0.3f);
        foreach (var splash in BossLayout.Splashes())
            WaterEffectsHolderBehaviour.Instance.Node.Add(splash.At(From.X, From.Y));
    }

    protected override void Fly()
    {
        var isRising = Age < RiseSeconds;
        // Moves a fraction of the remaining gap each frame: a delta of 0.02 closes 3% of it. It
        // only nears 1 on the way down, so OnDisable has to set the exact value.
        Time.Scale = float.Lerp(Time.Scale, isRising ? SlowestTime : 1, Time.Delta * 1.5f);
        var scale = isRising
            ? float.Lerp(0.9f, 1.5f, Ease.OutCirc.Apply(Age / RiseSeconds))
            : float.Lerp(1.5f, 0.3f, Ease.InCirc.Apply((Age - RiseSeconds) / (FlightSeconds - RiseSeconds)));
        // The eased progress hangs back and then rushes: after the one-second rise only about a
        // quarter of the path is covered.
        Pose(Ease.InCirc.Apply(Age / FlightSeconds), scale, flap: 12 * MathF.Sin(Age * 12));
    }

    protected override void Land()
    {
        AudioManager.Instance.BossLanding();
        // Bucket and boat may each be absent; then just that part of the landing is skipped.
        BucketEffect.InstanceOrNull?.Splash();
        BoatAnimationReferenceHelper.InstanceOrNull?.BossCaughtBoatAnimation();
        SpreadRing(Vector2.Zero, HullRadius, targetScale: 1.5f, startDelay: 0);
        SpreadRing(Vector2.Zero, HullRadius, targetScale: 1.2f, startDelay: 0.4f);
    }

    // Also when the leap is cut short: the game must never be left in slow motion.
    protected override void OnDisable() => Time.Scale = 1;

    static void SpreadRing(Vector2 center, float radius, float targetScale, float startDelay)
    {
        var ring = WaterRingBehaviour.Build(radius);
        // The ring is placed and configured before Go starts it.
        WaterEffectsHolderBehaviour.Instance.behindSurfaceShaderPosition.Add(ring);
        (ring.Node.Position, ring.targetScale, ring.startDelay, ring.isDestroyOnFinish) =
            (center, targetScale, startDelay, true);
        ring.Go(startDelay > 0 ? 1 : 0);
    }
}
