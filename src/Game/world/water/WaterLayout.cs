/*
 * Builds the node tree of the sea and wires its components together. One WaterScenery feeds the
 * still seabed and both surfaces, so whichever is visible shows the same water. Water holds those
 * three and picks between them by alpha, while WaterScenery holds the specks and restyles them
 * through Specks when the water changes.
 */
namespace Tidewhisker.Game;

static class WaterLayout
{
    static readonly Vector2 speckArea = new(7.5f, 13);

    public static Node Sea()
    {
        var (water, scenery) = (new Water(), new WaterScenery());
        // The seabed and both surfaces start at alpha 0, and Water's OnFrame reveals the one that
        // suits. The plain surface takes the seabed's order, below the swimmers; the refracting
        // one lies above them, so that they can waver in it.
        return new Node("sea",
            new Node("seabed").Ordered(WorldOrder.Seabed).Faded(0).With(water.still = new StillSeabed(scenery)),
            new Node("surfaces",
                Surface(WorldOrder.Seabed, water.simple = new WaterSurface(scenery, refracts: false)),
                Surface(WorldOrder.Surface, water.refractive = new WaterSurface(scenery, refracts: true)))
                .Bind(out Node surfaces),
            Kit.Particles(Specks(DeepWater.At(0))).Ordered(WorldOrder.Ripples).Bind(out scenery.specks),
            Kit.Particles(Glints()).Ordered(WorldOrder.Ripples))
            .With(water, scenery, new QualityAdjustment(water), new PerformanceTester(surfaces));
    }

    /// <summary>
    /// Called again for each water shown, since picture and tint are the water's own.
    /// </summary>
    public static ParticleStyle Specks(DeepWater water) => new(water.Speck)
    {
        Burst = 8,
        Rate = 2.2f,
        Lifetime = (5, 8),
        Speed = (0.08f, 0.25f),
        Direction = (200, 260),
        Size = (0.11f, 0.22f),
        Angle = (-40, 40),
        Spin = (-18, 18),
        Area = speckArea,
        Colors = [water.SpeckColor],
        SizeOverLife = Curve.Smooth((0, 0.7f), (0.3f, 1)),
        AlphaOverLife = Curve.Smooth((0, 0), (0.2f, 0.8f), (0.75f, 0.8f), (1, 0)),
    };

    static ParticleStyle Glints() => new(Sprite.Named("fx/twinkle"))
    {
        Rate = 5,
        Lifetime = (0.9f, 1.5f),
        Size = (0.08f, 0.17f),
        Area = speckArea,
    };

    static Node Surface(int order, WaterSurface surface) => new Node("surface").Ordered(order).Faded(0).With(surface);
}
