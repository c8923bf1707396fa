namespace Tidewhisker.Game;

static class FloatingLayout
{
    /// <summary>Head down, which is the way it drifts.</summary>
    public static Node Thing(StuffInWaterBase thing) =>
        new Node("thing",
            Kit.WorldSprite("floating/ripple").With(new Spin(18)),
            thing.Settings.BuildLook().With(new Bobbing()),
            Kit.InWorld(Kit.Sparkles(170, 170)))
        .Turned(180).Ordered(WorldOrder.Afloat + 1).With(
            thing, new Collider { Radius = 0.42f }, new SwimBehaviourMono(), new NotifyOutOfScreen(thing, 0.5f));

    public static Node PickupSplash() =>
        new Node("pickup",
            WaterSplash.Build(1.6f).Node,
            Kit.Particles(new ParticleStyle(Sprite.Named("fx/twinkle"))
            {
                Burst = 14,
                Speed = (1.5f, 4),
                Size = (0.2f, 0.4f),
                Drag = 4,
                Colors = [Theme.Gold, Color.White],
            }).Ordered(WorldOrder.Leaping))
        .With(new InvokedDeath(1));
}
