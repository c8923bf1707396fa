/*
 * Steers the pointer after swimmers for a stretch of game time. Fish puts the paw down, then
 * alternates a Glance, which walks the scene and picks a target, with a dozen moves towards it.
 * Ordinary targets are followed, while a boss is struck back and forth. The paw stays down on
 * return, so the next call carries on the same swipe unless the hand was lifted in between.
 */
namespace Tidewhisker.Playtest;

/// <summary>Swipes at the boss if there is one, else at whatever is nearest.</summary>
sealed class Angler(Hand hand)
{
    const int FramesBetweenGlances = 12;
    const float BossBackswing = 340;

    static readonly Rect openWater = Rect.Around(new Vector2(0, -20), new Vector2(1000, 1400));
    static readonly Vector2 firstDip = new(230, 60);

    readonly List<Component> inSight = [];
    bool isSwingingBack;

    public void Fish(double seconds)
    {
        if (!hand.IsDown)
        {
            // A press here would go to whatever handles that point instead of starting a swipe, so
            // the whole stretch is waited out.
            if (Stage.Current.Input.HandlerAt(firstDip) is not null)
            {
                hand.Wait(seconds);
                return;
            }

            hand.Press(firstDip);
        }

        // The time is checked only between glances, so a call can overrun by part of a round of 12
        // moves.
        for (var end = hand.Now + seconds; hand.Now < end;)
        {
            var (target, isBoss) = Glance();
            for (var frame = 0; frame < FramesBetweenGlances; frame++)
            {
                // A target that goes inactive between glances is dropped, and the paw holds its
                // place until the next one.
                if (isBoss)
                    Strike(PointOf(target!));
                else
                    hand.MoveTowards(target is { ActiveInScene: true } ? Within(PointOf(target)) : hand.Position);
            }
        }
    }

    static Vector2 PointOf(Node node) => Camera.Main.WorldToCanvas(node.WorldPosition);

    static Vector2 Within(Vector2 point) => Vector2.Clamp(point, openWater.Min, openWater.Max);

    // Only a fresh touch hurts a boss, so the paw has to leave it between blows.
    void Strike(Vector2 boss)
    {
        // The backswing heads across the middle, where there is room: a boss at x = 100 gives 100
        // - 340 = -240.
        var backswing = new Vector2(boss.X > 0 ? -BossBackswing : BossBackswing, 0);
        if (hand.MoveTowards(Within(isSwingingBack ? boss + backswing : boss)))
            isSwingingBack = !isSwingingBack;
    }

    (Node? Target, bool IsBoss) Glance()
    {
        var (best, leastEffort) = (default(Node), float.MaxValue);
        inSight.Clear();
        LookAt(Stage.Current.World);
        foreach (var swimmer in inSight)
        {
            var appeal = AppealOf(swimmer);
            if (appeal == 0 || PointOf(swimmer.Node) is var point && !openWater.Contains(point))
                continue;
            // A boss ends the search at once, however near the others are, but only after passing
            // the appeal and open water tests above.
            if (swimmer is BossFishAttributes)
                return (swimmer.Node, true);

            // The added 100 keeps appeal relevant at close range: an appeal of 10 at distance 200
            // costs 30, and beats an appeal of 3 right under the paw, which costs 33.3.
            var effort = (Vector2.Distance(hand.Position, point) + 100) / appeal;
            if (effort < leastEffort)
                (best, leastEffort) = (swimmer.Node, effort);
        }

        return (best, false);
    }

    void LookAt(Node node)
    {
        if (!node.Active)
            return;

        // The walk does not look below a swimmer, so its children are never targets of their own.
        if (node.TryGet(out IHasSpeed? swimmer))
        {
            inSight.Add((Component)swimmer);
            return;
        }

        foreach (var child in node.Children)
            LookAt(child);
    }

    /// <summary>
    /// The first match wins: a fish that is not swimming scores 0 whatever its rarity, and a rare
    /// one with a spawner scores 3, not 2.
    /// </summary>
    static int AppealOf(Component swimmer) => swimmer switch
    {
        StuffInWaterBase => 10,
        FishBehaviour { IsSwimming: false } => 0,
        BirdBehaviour => ValueModifier.TotalOf<Skills.BirdCatchAbility>() > 0 ? 3 : 0,
        FishBehaviour { FishInfo.Rarity: > 0 } => 3,
        FishBehaviour { StimSpawnerId: not 0 } => 2,
        FishBehaviour => 1,
        _ => 0,
    };
}
