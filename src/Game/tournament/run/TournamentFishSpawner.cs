/*
 * Spawns tournament fish at a set interval while a run is on. In each round OnFrame rolls for the
 * listed kinds in turn and leaves the kind in chosen, from which GetFishToSpawn takes its fish out
 * of the pool.
 */
namespace Tidewhisker.Game;

/// <summary>The fish that come only to compete.</summary>
public sealed class TournamentFishSpawner(SpawnPosition position, TournamentSettings settings)
    : Base_GameFishSpawner(position, settings.Route.SwimBehaviours)
{
    public sealed class FishChance : ISelfChecking
    {
        public required FishBehaviour.FishType FishType { get; init; }

        /// <summary>In percent, for each round.</summary>
        public required int Chance { get; init; }

        public void Check(ContentCheck check) => FishAttributes.CheckIsKind(check, FishType, "fishType");
    }

    FishBehaviour.FishType chosen;
    float timer;

    protected override FishBehaviour GetFishToSpawn() => FishPoolManager.Instance.GetFish(chosen);

    protected override void OnFishSpawned(FishBehaviour fish)
    {
        (fish as BossFishAttributes)?.Reset();
        base.OnFishSpawned(fish);
    }

    protected override void OnFrame()
    {
        // Outside a run the first test cuts the second short, so the timer stands still.
        if (!TournamentManager.Instance.IsInsideTournament
            || !TlxHelper.HasSecondsPassed(settings.TrySpawnEveryXSeconds, ref timer))
            return;

        foreach (var candidate in settings.FishesAndChances)
        {
            chosen = candidate.FishType;
            // Each kind has its own roll, so a round may bring several fish or none.
            if (Rng.Range(0, 100) < candidate.Chance)
                Spawn();
        }
    }
}
