/*
 * Builds the node trees of the things that float by, and of the splash shown when one is picked
 * up. The spawn settings call Thing or Chest when a new one is needed, and both end in Afloat,
 * which differs between them only by the component and the look it is given.
 */
namespace Tidewhisker.Game;

static class FloatingLayout
{
    /// <summary>The way a thing drifts, down the screen, which its picture faces.</summary>
    public const float HeadDown = 180;

    public static Node Thing(StuffInWaterBase thing) => Afloat(thing, Picture(thing.Settings.Picture));

    public static Node Chest(ChestSpawnSettings chest) => Afloat(new ChestInWater(chest),
        Picture(chest.Picture).Tinted(chest.Tint).Holding(Picture(chest.Top).Tinted(chest.Tint.Lighter(0.7f))));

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

    /// <summary>
    /// Bobbing sits on the look alone, since it overwrites its node's angle and scale each frame.
    /// SwimBehaviourMono must share the thing's own node, where Swim looks it up.
    /// </summary>
    static Node Afloat(StuffInWaterBase thing, Node look) =>
        new Node("thing",
            Kit.WorldSprite("floating/ripple").With(new Spin(18)),
            look.With(new Bobbing()),
            Kit.InWorld(Kit.Sparkles(170, 170)))
        .Turned(HeadDown).Ordered(WorldOrder.Afloat - 1).With(
            thing, new Collider { Radius = 0.42f }, new SwimBehaviourMono(), new NotifyOutOfScreen(thing, 0.5f));

    static Node Picture(Sprite sprite) => new Node().With(new SpriteRenderer(sprite));
}
