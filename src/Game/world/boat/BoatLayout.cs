/*
 * Builds the boat's node tree and wires its components together. Boat() makes the shared
 * components first, and the helpers below then bind nodes into their fields as the tree goes up,
 * so those fields are filled before the boat is returned. Hull, bucket and fisher ride on
 * "afloat", which BoatRig moves each frame, while the wake, the fishing spot and the sparks hang
 * from the boat itself and do not bob.
 */
namespace Tidewhisker.Game;

static class BoatLayout
{
    public static Node Boat()
    {
        // Made ahead of the tree because some are needed in two places: the line sits on
        // "fishingSpot", but its rod tip is bound inside the fisher.
        var (rig, fisher, line, rod) = (new BoatRig(), new FishermanBehaviour(), new FishingLine(), new RodCatcher());
        var (movement, upgrades) = (new BoatMovementHandler(), new BoatUpgradeEffectElement(rig));
        // BoatRig sets the angle of "afloat" every frame, a boss catch punches "rocking", and an
        // upgrade punches "body". With a node for each, none of these motions overwrites another.
        var body = new Node("body",
            new Node("hulls").With(HullChanger()),
            new Node("glimmer").Ordered(1)
                .With(rig.glimmer = new SpriteRenderer { Style = SpriteStyle.Silhouette, Alpha = 0 }),
            Kit.WorldSprite("fisher/bucket").Ordered(WorldOrder.OnDeck).With(new BucketEffect()).Bind(out rig.bucket),
            Fisher(fisher, line).Bind(out rig.seat)).With(upgrades);
        var boat = new Node("boat",
            Wake(rig).Bind(out Node wake),
            new Node("afloat", new Node("rocking", body).With(new BoatAnimationReferenceHelper())).Bind(out rig.afloat),
            new Node("fishingSpot").Ordered(WorldOrder.OnDeck - 1).With(line, rod).Bind(out rig.fishingSpot),
            Sparks(burst: 9, speed: 3).Bind(out upgrades.upgradeParticleEffect),
            Sparks(burst: 46, speed: 9).Bind(out upgrades.launchParticles));
        movement.objectsToActivateWhen = [wake];
        return boat.With(rig, movement, new FishermanAnimationController(fisher, rod, line));
    }

    /// <summary>
    /// Levels count from 1 and the list from 0, so index 0 serves level 1 with the zoom of All[0].
    /// </summary>
    static PerformOnLevelUp HullChanger() => new(Content.Get<Skill>("boat-tier"),
        [.. Enumerable.Range(0, BoatModel.All.Count).Select(index => new PerformOnLevelUp.LevelAndGameObject(
            index + 1, new InstantiateOnLevelUp(() => Hull(index)), new ZoomOnLevelUp(BoatModel.All[index].Zoom)))]);

    // The name carries the number under which a boat's first launch is reported, and that counts from 0.
    static Node Hull(int index)
    {
        var model = BoatModel.All[index];
        var hull = new BoatHull(model);
        // The foam is bound before the hull is attached, since BoatHull.OnCreate already scales
        // it.
        return new Node($"boat{index}",
            new Node("foam").Ordered(WorldOrder.Ripples + 5).With(new SpriteRenderer(model.Foam)).Bind(out hull.foam))
            .With(new SpriteRenderer(model.Picture), hull);
    }

    /// <summary>
    /// The resting tilts sit on "head" and "grip", so a strike can turn hat and rod back to 0. The
    /// tip is a child of the rod and swings with it, taking the line along.
    /// </summary>
    static Node Fisher(FishermanBehaviour fisher, FishingLine line) => new Node("fisher",
        new Node("guy",
            Kit.WorldSprite("fisher/tail").At(0.24f, -0.1f).Bind(out fisher.tail),
            Kit.WorldSprite("fisher/body").At(0, -0.06f),
            new Node("head",
                Kit.WorldSprite("fisher/head").Bind(out fisher.face),
                Kit.WorldSprite("fisher/hat").At(0, 0.27f).Bind(out fisher.hat)).At(0.02f, 0.04f).Turned(-14),
            new Node("grip",
                Kit.WorldSprite("fisher/rod").Bind(out fisher.rod)
                    .Holding(new Node("tip").At(-1.2f, 0).Bind(out line.rodTip))).At(-0.17f, -0.22f).Turned(10))
            .Bind(out fisher.guy)).Ordered(WorldOrder.OnDeck).With(fisher);

    static Node Wake(BoatRig rig)
    {
        var trail = new BoatTrailEffect();
        var wake = new Node("wake",
            new Node("stern", Kit.Particles(Spray((262, 278), width: 0.9f, rate: 34))).With(trail).Bind(out rig.stern),
            new Node("bow", Kit.Particles(Spray((236, 250), 0.2f, 22)), Kit.Particles(Spray((290, 304), 0.2f, 22)))
                .Bind(out rig.bow),
            Kit.Particles(Streaks()));
        // Gathered once the tree stands, so that stern, bow and streaks all follow the strength of
        // the wake.
        trail.sprays = [.. wake.FindAll<ParticleSystem>()];
        return wake.Ordered(WorldOrder.Ripples).Hidden();
    }

    /// <summary>
    /// Directions are in degrees, with 270 straight astern. The stern sprays 8 to either side of
    /// that, and the two bow sprays mirror each other at 20 to 34. The rate is the one at strength
    /// 1.
    /// </summary>
    static ParticleStyle Spray((float, float) direction, float width, float rate) => new(Sprite.Named("water/puff"))
    {
        Rate = rate,
        Lifetime = (0.6f, 1.1f),
        Speed = (2.8f, 4.2f),
        Direction = direction,
        Size = (0.22f, 0.5f),
        Spin = (-90, 90),
        Area = new Vector2(width, 0.1f),
    };

    static ParticleStyle Streaks() => new(Sprite.Named("water/streak"))
    {
        Rate = 26,
        Lifetime = (0.4f, 0.7f),
        Speed = (7, 10),
        Direction = (270, 270),
        Size = (0.03f, 0.06f),
        Area = new Vector2(7.5f, 15),
        Colors = [Color.White.WithAlpha(0.55f)],
    };

    /// <summary>
    /// Speeds spread from a third of the given one up to it, so 9 gives 3 to 9. Nothing bursts
    /// until Glimmer calls Play.
    /// </summary>
    static Node Sparks(int burst, float speed) => new Node("sparks").Ordered(WorldOrder.Splashes).With(
        new ParticleSystem(new ParticleStyle(Sprite.Named("fx/twinkle"))
        {
            Burst = burst,
            Lifetime = (0.5f, 1.1f),
            Speed = (speed / 3, speed),
            Size = (0.2f, 0.42f),
            Area = new Vector2(1, 2),
            Drag = 3,
            Colors = [Theme.Gold, Color.White],
        })
        { PlaysOnEnable = false });
}
