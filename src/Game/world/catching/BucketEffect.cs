/*
 * Gives leaping fish their target through its node's position, and plays the splash when
 * FishCaughtVisualBehaviour or its boss version lands.
 */
namespace Tidewhisker.Game;

/// <summary>Marks the bucket that fish leap into, and has it splash and bounce.</summary>
public sealed class BucketEffect : Component, ISingleton
{
    ParticleSystem waterSplash = null!;
    Tween bucketScalePunch = null!;

    public void Splash()
    {
        waterSplash.Emit(5);
        bucketScalePunch.Restart();
    }

    protected override void OnCreate()
    {
        var drops = new ParticleStyle(Sprite.Named("water/drop"))
        {
            Lifetime = (0.25f, 0.45f),
            Speed = (1, 2.2f),
            Size = (0.09f, 0.15f),
            Drag = 4,
            FacesDirection = true,
            Colors = [Color.White, Theme.BucketSplash],
        };
        Node.Add(Kit.Particles(drops).At(-0.02f, 0.1f).Ordered(WorldOrder.Splashes).Bind(out waterSplash));
        // Built once and left paused, so that Splash can restart it for each landing instead of
        // stacking new punches on the scale.
        bucketScalePunch = Node.PunchScale(0.1f, 0.5f).Reusable().Pause();
    }
}
