/*
 * Spawns a pooled fish of the current water each time the base class's Interval has passed, with a
 * head start of four seconds on the first.
 */
namespace Tidewhisker.Game;

/// <summary>A steady trickle of the current water's own fish.</summary>
public sealed class OneFishSpawner(SpawnPosition position, IReadOnlyList<Base_SwimBehaviourLogic> swimBehaviours)
    : Base_GameFishSpawner(position, swimBehaviours)
{
    float timer = 4;

    protected override FishBehaviour GetFishToSpawn() => FishPoolManager.Instance.GetFishAtCurrentDW();

    protected override void OnFrame()
    {
        if (TlxHelper.HasSecondsPassed(Interval, ref timer))
            Spawn();
    }
}
