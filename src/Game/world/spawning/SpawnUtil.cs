namespace Tidewhisker.Game;

public sealed class SpawnUtil(IReadOnlyList<MultiPurposeSpawner> fishSpawners) : Component, ISingleton
{
    /// <summary>One more ordinary fish, from any side.</summary>
    public void SpawnFish() => Rng.Pick(fishSpawners).Spawn();
}
