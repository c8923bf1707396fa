/*
 * Builds the rival's node tree and hands the parts to the components that drive them: the
 * particles to the trail, the wake node to the boat.
 */
namespace Tidewhisker.Game;

static class RivalBoatLayout
{
    public static BGGameMovementHandler Build()
    {
        var (boat, trail) = (new BGGameMovementHandler(), new BGGameBoatTrailEffect());
        // The wake is a sibling of the rocking node, so the sway does not move it. It starts
        // hidden and appears when the boat arrives.
        new Node("rivalBoat",
            new Node("wake", Kit.Particles(Churn()).Bind(out trail.boatBackParticle))
                .At(0, -1.4f).Ordered(WorldOrder.Afloat).With(trail).Hidden().Bind(out Node wake),
            new Node("rocking",
                Kit.WorldSprite("tutorial/rival-boat-foam").Ordered(WorldOrder.Afloat),
                Kit.WorldSprite("tutorial/rival-boat")).With(new Sway(1.5f, 3, bob: 0.04f)))
            .With(boat);
        boat.objectsToActivateWhen = [wake];
        return boat;
    }

    /// <summary>
    /// The trail multiplies this Rate by the boat's speed: 50 at speed 1, 25 at 0.5.
    /// </summary>
    static ParticleStyle Churn() => new(Sprite.Named("water/puff"))
    {
        Rate = 50,
        Lifetime = (0.5f, 1),
        Speed = (1, 2.6f),
        Direction = (235, 305),
        Size = (0.25f, 0.55f),
        Spin = (-90, 90),
        Area = new Vector2(1, 0.2f),
        LeftBehind = true,
    };
}
