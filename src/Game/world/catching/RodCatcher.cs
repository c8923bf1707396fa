/*
 * Catches on a timer: when the interval has run out, one roll decides between a pooled fish, moved
 * to the rod's place, and a reported miss. OnFishCaught gives the fish its weight, collects it and
 * then tells the listeners. GetGPM estimates earnings with the same interval, roll and timer
 * field, but adds up values without taking a fish from a pool.
 */
using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>Fishes by itself. It leaves the swimming fish alone: each bite is a fresh one from the pools.</summary>
public sealed class RodCatcher : Base_GameCatcher
{
    /// <summary>
    /// 3600 steps of 0.016666 seconds make just under 60 seconds, so the simulated total is for one
    /// minute.
    /// </summary>
    const int SimulatedSteps = 3600;
    const float SimulatedStepSeconds = 0.016666f;

    float timer;

    public event Action<FishBehaviour>? OnFishHooked;

    /// <summary>
    /// Seconds between tries: 2 tries per second give 0.5. A total of 0 gives infinity, which the
    /// timer never passes, so GetGPM then returns 0.
    /// </summary>
    static float Interval => 1 / TotalOf<Skills.Rod_FishTriesPerSecond>();

    public override BigInteger GetGPM()
    {
        var total = BigInteger.Zero;
        for (var step = 0; step < SimulatedSteps; step++)
        {
            timer += SimulatedStepSeconds;
            if (timer <= Interval)
                continue;

            timer = 0;
            if (TryHook())
            {
                total += FishPoolManager.Instance.GetFishPrefabAtDW(FishSpawnHelper.GetRandomFishDWLvl()).BaseValue
                    * FishingOdds.ValueMultiplier(wasSwiped: false, isAfk: true, out _);
            }
        }

        return total;
    }

    protected override FishBehaviour? OnCheckForCatch()
    {
        if (!Enabled || !TlxHelper.HasSecondsPassed(Interval, ref timer) || !TryHook())
            return null;

        var fish = FishPoolManager.Instance.GetFishAtDW(FishSpawnHelper.GetRandomFishDWLvl());
        fish.Node.WorldPosition = Node.WorldPosition;
        return fish;
    }

    protected override void OnFishCaught(FishBehaviour fish)
    {
        var lightest = MathF.Truncate(TotalOf<Skills.MinimumFishWeightIncrease>());
        // Must precede OnCollected, whose value uses this modifier. A minimum of 1.8 and a bonus
        // of 3 with a draw of 0.5 give 1 + 1.5 = 2.5.
        fish.OnCaught(lightest + Rng.Value * TotalOf<Skills.Rod_ChanceForBiggerFish>());
        fish.OnCollected();
        OnFishHooked?.Invoke(fish);
    }

    bool TryHook()
    {
        if (FishingOdds.Roll(TotalOf<Skills.Rod_CatchChance>()))
            return true;

        NotifyFishDropped();
        return false;
    }
}
