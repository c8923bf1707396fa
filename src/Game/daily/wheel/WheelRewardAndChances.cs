namespace Tidewhisker.Game;

/// <summary>The wheel's sectors, clockwise from the top, and the odds of each.</summary>
[ContentFile("wheel")]
public sealed class WheelRewardAndChances : ISelfChecking
{
    public const int SectorCount = 8;
    public const int SectorDegrees = 360 / SectorCount;

    public required IReadOnlyList<RewardChance> RewardChances { get; init; }

    public AnglePair AnglePairOf(int sector) => new(sector, RewardChances[sector]);

    /// <summary>The odds are worked out at each draw, so they follow the crown tree by themselves.</summary>
    public AnglePair GetRandomAnglePair() => AnglePairOf(TlxHelper.GetValueWithChance(
        [.. Enumerable.Range(0, SectorCount)], [.. RewardChances.Select(row => row.Entries)]));

    public void Check(ContentCheck check)
    {
        check.That(RewardChances.Count == SectorCount, "rewardChances", $"must have {SectorCount} rows");
        check.That(RewardChances.Any(row => row.Chance > 0), "rewardChances", "needs a row with a chance");
    }

    /// <summary>A sector: its row, and the wheel's angles that bring it under the pointer.</summary>
    public sealed record AnglePair(int Sector, RewardChance Reward)
    {
        public int StartAngle => Sector * SectorDegrees;
        public int EndAngle => StartAngle + SectorDegrees - 1;

        public int RandomAngle() => Rng.Cosmetic.Next(StartAngle, EndAngle);
    }

    public sealed class RewardChance
    {
        const int HighestMultiplier = 4;

        public required float Chance { get; init; }

        /// <summary>2, 3 or 4 multiplies income for a while. Below 0 is the jackpot.</summary>
        public required int RewardFishValueIncrease { get; init; }

        /// <summary>A gem lies on the sector: the winner's is paid, and the others go to the jackpot.</summary>
        public bool HasGem { get; init; }

        public bool IsJackpot => RewardFishValueIncrease < 0;
        public bool IsHighest => RewardFishValueIncrease == HighestMultiplier;

        public int Multiplier => RewardFishValueIncrease
            + (IsHighest ? ValueModifier.WholeTotalOf<Skills.WheelHighestMultiplierBonus>() : 0);

        /// <summary>Its lots in the draw.</summary>
        public int Entries => int.CreateSaturating(MathF.Ceiling(10 * (Chance + Chance * (ChanceBonus / 100))));

        float ChanceBonus => this switch
        {
            { IsHighest: true } => ValueModifier.TotalOf<Skills.WheelHighestMultiplierChanceBonus>(),
            { IsJackpot: true } => ValueModifier.TotalOf<Skills.WheelJackpotChanceBonus>(),
            _ => 0,
        };
    }
}
