/*
 * Builds the nodes of one fish for its pool. Ordinary and Boss each make the shadow seen under
 * water and the picture for the leap, and Assemble joins both to the fish with its collider and
 * swimming parts. All of it starts hidden or disabled, and the fish's ActivateSwimming later turns
 * on the swimming half.
 */
namespace Tidewhisker.Game;

static class FishLayout
{
    const float SwimmingScale = 0.66f;
    const float LeapingScale = 0.44f;
    const float BossLeapingScale = 0.7f;

    public static FishBehaviour Fish(FishAttributes kind) => kind.IsBoss ? Boss(kind) : Ordinary(kind);

    public static Node Leap(FishCaughtVisualBehaviour visual, Sprite picture, float scale) =>
        new Node("leap", new Node().With(new SpriteRenderer(picture)).Scaled(scale))
            .Ordered(WorldOrder.Leaping).With(visual).Hidden();

    static FishBehaviour Ordinary(FishAttributes kind)
    {
        var fish = new FishBehaviour(kind);
        // Drawn once, when the fish is built: one that comes out of the pool again keeps its look.
        var look = kind.AlternativeLooks.Count > 0 ? Rng.Pick(kind.AlternativeLooks) : kind.FishIcon;
        var under = new Node("under", Shadow(fish).Scaled(SwimmingScale * kind.Size));
        if (kind is { Glow: { } glow, HasHalo: true })
            under.Add(Kit.WorldSprite("fx/glow").Tinted(glow.Lighter(0.6f).WithAlpha(0.55f)).Ordered(-1));

        var leap = Leap(new FishCaughtVisualBehaviour(fish), look, LeapingScale * kind.Size);
        return Assemble(fish, under, leap, radius: 0.26f * kind.Size, margin: 0.5f * kind.Size);
    }

    static FishBehaviour Boss(FishAttributes kind)
    {
        // Despite its name this is the fish component itself, used as a FishBehaviour below; the
        // record is kind.
        var boss = new BossFishAttributes(kind);
        var under = new Node("under", Shadow(boss).Scaled(kind.Size).Bind(out boss.silhouette)).Ordered(2);
        var leap = Leap(new BossFishCaughtVisualBehaviour(boss), kind.FishIcon, BossLeapingScale * kind.Size);
        Assemble(boss, under, leap, radius: 0.8f * kind.Size, margin: 1.4f * kind.Size);
        // Has to follow Assemble, which puts the boss on the node that the bar is added to.
        boss.Node.Add(BossLayout.HealthBar(boss));
        return boss;
    }

    static Node Shadow(FishBehaviour fish) =>
        new Node().With(new FishSilhouette(fish.FishInfo.Silhouette, fish) { Glow = fish.FishInfo.Glow });

    static FishBehaviour Assemble(FishBehaviour fish, Node under, Node leap, float radius, float margin)
    {
        // The leap is its first sight of this picture, and too short to wait for it.
        fish.FishInfo.FishIcon.Prefetch();
        // Added rather than assigned, so that the boss's own order of 2 still counts.
        under.Order += WorldOrder.Swimming;
        new Node(fish.FishInfo.AssetName,
                under.Hidden().Bind(out fish.underSurfaceFish),
                leap.Bind(out fish.aboveSurfaceFish))
            .Hidden().With(
                fish,
                fish.body = new Collider { Radius = radius, Enabled = false },
                fish.swimBehaviourMono = new SwimBehaviourMono { Enabled = false },
                fish.notifyOutOfScreen = new NotifyOutOfScreen(fish, margin) { Enabled = false });
        return fish;
    }
}
