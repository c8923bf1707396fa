/*
 * On a timer, takes a fish of a randomly drawn water from the pool and lets the base class place
 * it and set it swimming. SpawnUtil can also call Spawn between the timer's turns.
 */
using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>Ordinary fish of this water and the ones before it, and now and then a giant.</summary>
public sealed class MultiPurposeSpawner(SpawnPosition position, IReadOnlyList<Base_SwimBehaviourLogic> swimBehaviours)
    : Base_GameFishSpawner(position, swimBehaviours)
{
    const float GiantRunUp = 0.7f;

    /// <summary>
    /// Starts four seconds in, which brings the first fish sooner.
    /// </summary>
    float timer = 4;

    protected override FishBehaviour GetFishToSpawn() =>
        FishPoolManager.Instance.GetFishAtDW(FishSpawnHelper.GetRandomFishDWLvl());

    protected override void OnFishSpawned(FishBehaviour fish)
    {
        base.OnFishSpawned(fish);
        if (TlxHelper.DidRollWithChance(TotalOf<Skills.GiantismChance>()))
            fish.GiantismValueMultiplier = Math.Max(1, WholeTotalOf<Skills.GiantismValueMultiplier>());
        // The base call has already placed the fish, so this moves it further back, against its
        // own up direction. A multiplier of 1 leaves it where it is.
        if (fish.GiantismValueMultiplier > 1)
            fish.Node.Position -= fish.Node.Up * GiantRunUp;
    }

    protected override void OnFrame()
    {
        // At two fish a second the interval is 0.5 s, or 0.25 s under the boost.
        var interval = SurfaceFishBoostHandler.Instance.IsBoostActive ? Interval / 2 : Interval;
        if (TlxHelper.HasSecondsPassed(interval, ref timer))
            Spawn();
    }
}
