/*
 * Puts one fish near the node, at most one unit off on each axis, and takes it through swimming,
 * catching and collecting in a single call. The closing notice lets fish-counting goals hear of it
 * like any other catch.
 */
namespace Tidewhisker.Game;

/// <summary>Throws up fish around a burst, already caught.</summary>
public sealed class FireworkSpawner : Component
{
    const FishBehaviour.FishType FireworkFish = FishBehaviour.FishType.Special12;

    public void Spawn()
    {
        var fish = DrawFish();
        fish.Node.WorldPosition = Node.WorldPosition + new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        fish.ActivateSwimming();
        fish.OnCaught(1);
        fish.OnCollected();
        Base_GameCatcher.NotifyFishCollected(fish);
    }

    static FishBehaviour DrawFish()
    {
        var (pools, level) = (FishPoolManager.Instance, FishSpawnHelper.GetRandomFishDWLvl());
        if (!TlxHelper.DidRollWithChance(ValueModifier.TotalOf<Skills.FireworkAmericanoFishChance>()))
            return pools.GetFishAtDW(level);
        var fish = pools.GetFish(FireworkFish);
        // The special fish takes its worth from the prefab of the drawn level: a base value of 50
        // and a multiplier of 3 give 150.
        fish.OverrideValue = pools.GetFishPrefabAtDW(level).BaseValue
            * ValueModifier.WholeTotalOf<Skills.AmericanoCurrentDWFishMultiplier>();
        return fish;
    }
}
