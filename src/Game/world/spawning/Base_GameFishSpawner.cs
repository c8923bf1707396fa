using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>Takes a fish from the pools, places it and sets it swimming.</summary>
public abstract class Base_GameFishSpawner(
    SpawnPosition position, IReadOnlyList<Base_SwimBehaviourLogic> swimBehaviours) : Component
{
    public SpawnPosition Position { get; } = position;

    /// <summary>The seconds between two ordinary fish of one spawner.</summary>
    protected static float Interval => 1 / TotalOf<Skills.CommonFishPerSecond>();

    public virtual void Spawn()
    {
        var fish = GetFishToSpawn();
        OnFishSpawned(fish);
        fish.GetSwimBehaviourMono().Swim(swimBehaviours);
    }

    protected abstract FishBehaviour GetFishToSpawn();

    protected virtual void OnFishSpawned(FishBehaviour fish)
    {
        Position.Place(fish.Node);
        fish.ActivateSwimming();
    }
}
