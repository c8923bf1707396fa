namespace Tidewhisker.Game;

/// <summary>A floating item chest. The chest manager keeps it, and posts its notification.</summary>
public sealed class ChestInWater(ChestSpawnSettings settings) : StuffInWaterBase(settings)
{
    protected override void OnSwiped() => ChestManager.Instance.CreateChestFromSettings(settings);
}
