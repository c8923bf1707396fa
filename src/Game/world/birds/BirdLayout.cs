/*
 * Assembles a gull's nodes and fills in the fields that BirdBehaviour relies on, so it must run
 * before the first TakeOff.
 */
namespace Tidewhisker.Game;

static class BirdLayout
{
    const float PurseScale = 0.62f;

    static ParticleStyle Feathers => new(Sprite.Named("fishing/feather"))
    {
        Burst = 10,
        Lifetime = (0.7f, 1.2f),
        Speed = (1, 3),
        Size = (0.18f, 0.3f),
        Angle = (0, 360),
        Spin = (-200, 200),
        Drag = 3,
        LeftBehind = true,
    };

    public static BirdBehaviour Bird(BirdBehaviour bird)
    {
        // The carried purse and the leaping one share picture and scale, so the catch looks like
        // the same object.
        var purse = bird.FishInfo.FishIcon;
        new Node("gull",
                new Node("purse").With(new SpriteRenderer(purse)).Scaled(PurseScale).At(0, -0.55f)
                    .Ordered(WorldOrder.Birds - 1).Bind(out bird.underSurfaceFish),
                new Node("wings").With(new BirdWings(Sprite.Named("fish/gull"))).Scaled(bird.FishInfo.Size)
                    .Ordered(WorldOrder.Birds),
                new Node("feathers").Ordered(WorldOrder.Birds)
                    .With(bird.birdCatchParticle = new ParticleSystem(Feathers) { PlaysOnEnable = false }),
                FishLayout.Leap(new FishCaughtVisualBehaviour(bird), purse, PurseScale).Bind(out bird.aboveSurfaceFish))
            .Hidden().With(bird, bird.body = new Collider { Radius = 0.45f });
        return bird;
    }
}
