namespace Tidewhisker.Game;

static class CatcherLayout
{
    static ParticleStyle Spray => new(Sprite.Named("fishing/bubble"), Sprite.Named("fx/dot"), Sprite.Named("fx/dot"))
    {
        Burst = 6,
        Rate = 50,
        Lifetime = (0.35f, 0.75f),
        Speed = (0.5f, 1.9f),
        Size = (0.07f, 0.2f),
        Drag = 3,
        Area = new Vector2(0.3f),
        LeftBehind = true,
    };

    public static Node Swipe(SwipeCatcher swipe, FishingSettings settings) =>
        new Node("swipe",
            new Node("warning").Hidden().Bind(out swipe.warning).With(
                new Collider { Radius = settings.WarningRadius, IsSensor = true, Layer = FishBehaviour.WarningLayer }),
            new Node("foam", Kit.WorldSprite("fishing/foam").With(new Spin(200)))
                .Ordered(1).Hidden().Bind(out swipe.foam),
            new Node("spray").With(swipe.particleSplasher = new ParticleSystem(Spray) { PlaysOnEnable = false }))
        .Ordered(WorldOrder.Afloat - 2).With(
            swipe,
            swipe.sensor = new Collider { Radius = settings.SwipeRadius, IsSensor = true, Enabled = false },
            swipe.trailRenderer = new SwipeTrail(),
            new FollowsZoom());

    /// <summary>Drawn over the boat and the island, so that it can never be lost under them.</summary>
    public static Node Net(MoveableNetCatcher net, float radius) =>
        new Node("net", new Node("look", Fitted("fishing/net", radius * 1.3f).With(new Spin(5))).Bind(out net.look))
            .Ordered(WorldOrder.OnDeck + 3)
            .With(net, net.sensor = new Collider { Radius = radius, IsSensor = true });

    /// <summary>Whirlpools that circle the boat, switched off.</summary>
    public static Node AutoCatchers(FishingSettings settings) =>
        new Node("autoCatchers").Ordered(WorldOrder.Afloat - 3).Hidden().With(new Spin(50), new FollowsZoom())
            .Holding(settings.AutoCatchers.Select(at => Whirlpool(settings.AutoCatcherRadius).At(at.X, at.Y)));

    static Node Whirlpool(float radius) =>
        new Node("whirlpool",
            Fitted("fishing/whirlpool", radius * 1.15f).With(new Spin(300)),
            Kit.Particles(Spray with { Rate = 12, Area = new Vector2(radius * 1.4f) }))
        .With(new CircleCatcher(), new Collider { Radius = radius, IsSensor = true });

    static Node Fitted(string sprite, float radius) =>
        Kit.WorldSprite(sprite).Scaled(2 * radius * Camera.ArtPixelsPerUnit / Sprite.Named(sprite).Size.X);
}
