namespace Tidewhisker.Game;

/// <summary>Rolls for one kind of parcel at a fixed beat of game time.</summary>
public sealed class StuffInWaterSpawner(SpawnSettings package) : Component
{
    protected override void OnStart() => Delay(package.SpawnFrequencyCheckInSeconds, TryPackageSpawn);

    void TryPackageSpawn()
    {
        Delay(package.SpawnFrequencyCheckInSeconds, TryPackageSpawn);
        if (Rng.Range(0, (int)package.ChanceForSpawn + 50) > 50)
            ThingSpawner.Instance.Release(package);
    }
}
