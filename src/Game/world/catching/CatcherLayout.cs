/*
 * Builds the node trees for the swipe, the nets and the whirlpools. Each puts a catcher on the
 * same node as its sensor, since CircleCatcher reacts to what that sensor touches, and fills in
 * the internal fields the catcher needs. Radii come from FishingSettings or the caller, and Fitted
 * sizes the art to them.
 */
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

    /// <summary>
    /// The sensor and the spray start switched off and the warning and foam hidden, so nothing is
    /// caught or shown until the swipe turns them on.
    /// </summary>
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

    static readonly Color Rope = Theme.Rope.WithAlpha(0.85f);

    /// <summary>
    /// Drawn over the boat and the island, so that it can never be lost under them; its rope runs under the hull to
    /// where the nets are made fast.
    /// </summary>
    public static Node Net(MoveableNetCatcher net, float radius, Node fastening)
    {
        var rope = new LineRenderer { Width = 0.035f, Color = Rope };
        // The art is drawn 30% wider than the sensor reaches. It has its own node so that
        // MoveableNetCatcher can swell the look without enlarging the sensor.
        var node = new Node("net", new Node("look", Fitted("fishing/net", radius * 1.3f).With(new Spin(5)))
                .Bind(out net.look))
            .Ordered(WorldOrder.OnDeck + 3)
            .With(net, net.sensor = new Collider { Radius = radius, IsSensor = true });
        // Orders add up from parent to child, so subtracting the net's own order puts the rope at
        // Afloat - 1 although its parent lies above the deck.
        return node.Holding(new Node("rope").Ordered(WorldOrder.Afloat - 1 - node.Order)
            .With(rope, new LineDrawer(rope, fastening, node)));
    }

    /// <summary>Whirlpools that circle the boat, switched off.</summary>
    public static Node AutoCatchers(FishingSettings settings) =>
        new Node("autoCatchers").Ordered(WorldOrder.Afloat - 3).Hidden().With(new Spin(50), new FollowsZoom())
            .Holding(settings.AutoCatchers.Select(at => Whirlpool(settings.AutoCatcherRadius).At(at.X, at.Y)));

    // Bubbles run round the rim the way the water turns, and a faint ring shows how far it reaches.
    static Node Whirlpool(float radius)
    {
        const int rimPoints = 6;
        var bubbles = Kit.Particles(Spray with { Rate = 36, Area = new Vector2(0.12f) }).Named("bubbles");
        // Six points, 60 degrees apart at 0.9 of the radius, form the path that the bubble emitter
        // follows. They are children of the whirlpool, so the path moves with it.
        var rim = Enumerable.Range(0, rimPoints)
            .Select(i => new Node($"rim{i}") { Position = Angles.Direction(360f / rimPoints * i) * radius * 0.9f })
            .ToArray();
        return new Node("whirlpool",
                Fitted("fishing/whirlpool", radius * 1.15f).With(new Spin(300)),
                new Node("reach").With(
                    new LineRenderer { Width = 0.035f, Color = Color.White.WithAlpha(0.4f) },
                    new LineCircle(segments: 48, radius)),
                bubbles.At(rim[0].X, rim[0].Y))
            .Holding(rim)
            .With(new CircleCatcher(), new Collider { Radius = radius, IsSensor = true },
                new ParticlePathFollower(bubbles, speed: 0.2f, rim));
    }

    /// <summary>
    /// Scales the sprite until its width is twice the radius in world units. Art 200 pixels wide at
    /// 100 pixels a unit, with radius 1.5, gets 2 * 1.5 * 100 / 200 = 1.5 and spans 3 units.
    /// </summary>
    static Node Fitted(string sprite, float radius) =>
        Kit.WorldSprite(sprite).Scaled(2 * radius * Camera.ArtPixelsPerUnit / Sprite.Named(sprite).Size.X);
}
