using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>Takes a fish from the pools, places it and sets it swimming.</summary>
public abstract class Base_GameFishSpawner(
    SpawnPosition position, IReadOnlyList<Base_SwimBehaviourLogic> swimBehaviours) : Component
{
    public SpawnPosition Position { get; protected set; } = position;

    /// <summary>The seconds between two ordinary fish of one spawner.</summary>
    protected static float Interval => 1 / TotalOf<Skills.CommonFishPerSecond>();

    /// <summary>The turn that all this spawner's fish take, or null for each to draw its own.</summary>
    protected virtual float? TurnAngle => null;

    public virtual void Spawn()
    {
        var fish = GetFishToSpawn();
        OnFishSpawned(fish);
        fish.GetSwimBehaviourMono().Swim(swimBehaviours, TurnAngle);
    }

    protected abstract FishBehaviour GetFishToSpawn();

    protected virtual void OnFishSpawned(FishBehaviour fish)
    {
        Position.Place(fish.Node);
        fish.ActivateSwimming();
    }
}
