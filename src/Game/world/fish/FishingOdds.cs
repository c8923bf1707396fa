using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>The rolls and multipliers that every catch shares.</summary>
public static class FishingOdds
{
    /// <summary>A chance with diminishing returns: 100 wins half the time, and nothing is ever certain.</summary>
    public static bool Roll(float chance) => Rng.Value < chance / (chance + 100);

    /// <summary>All that skills, items and luck multiply a fish's worth by.</summary>
    public static BigInteger ValueMultiplier(bool wasSwiped, bool isAfk, out bool isCritical)
    {
        isCritical = Roll(TotalOf<Skills.CriticalStrikeFishValueChance>());
        var factor = MathF.Truncate(TotalOf<Skills.FishValue>());
        if (!isAfk)
        {
            factor *= TotalOf<Skills.InGameFishValueModifier>();
            factor *= isCritical ? TotalOf<Skills.CriticalStrikeFishValueMultiplier>() : 1;
        }

        factor *= wasSwiped ? TotalOf<Skills.FishValueSwipeMultiplier>() : TotalOf<Skills.FishValueBoatMultiplier>();
        return GetTotalValueIncrease() * int.CreateSaturating(factor);
    }
}
