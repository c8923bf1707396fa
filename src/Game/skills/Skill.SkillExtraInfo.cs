namespace Tidewhisker.Game;

public sealed partial class Skill
{
    /// <summary>A skill's texts, price and requirements.</summary>
    public sealed class SkillExtraInfo
    {
        public enum CostMethodType
        {
            ByFormula1,
            ByLevel,
        }

        public enum LevelType
        {
            Current,
            Lifetime,
        }

        public string TitleText { get; init; } = "No title has been assigned...";
        public string DescriptionText { get; init; } = "No description has been assigned...";
        public string MiscText { get; init; } = "No misc-text has been assigned...";
        public Sprite Icon { get => field ??= Sprite.Named("icons/hook"); init; }
        public Color IconBgColor { get; init; } = Color.White;

        public bool IsCrew { get; init; }
        public bool IsPartOfSkillTree { get; init; }

        /// <summary>Keeps its level through a prestige although it is paid with cash.</summary>
        public bool IgnoreReset { get; init; }

        /// <summary>Unlocking this cat posts no notification.</summary>
        public bool IgnoreIGN { get; init; }

        public bool IsFacebookCrew { get; init; }
        public bool IsOnlyAvailableThroughPurchase { get; init; }

        /// <summary>The 64-bit level is saved too.</summary>
        public bool CacheCurrentLevelAsBigInteger { get; init; }

        public ResourceType PurchaseWith { get; init; }

        /// <summary>By level where the content lists prices, else initial + per level × level ^ exponent.</summary>
        public CostMethodType CostMethod =>
            CostPerLevels.Count > 0 ? CostMethodType.ByLevel : CostMethodType.ByFormula1;

        public BigInteger InitialUpgradeCost { get; init; }
        public BigInteger CostPerLevel { get; init; }
        public int ExponentialLevelCostModifier { get; init; }
        public IReadOnlyList<BigInteger> CostPerLevels { get; init; } = [];

        /// <summary>A tree node's prerequisite; for any other skill, the one whose levels it follows.</summary>
        public Skill? DependancyLevelUp { get; init; }

        public LevelType DependancyLevelUpType { get; init; }
        public int DependancyLevelUpPerXthLevel { get; init; } = 1;

        public int RequiredFishingExperience { get; init; }
        public int RequiredDeepWaterLevel { get; init; }

        public bool HasLevelUpDependency => DependancyLevelUp is not null;

        public bool HasFulfilledDependency => !IsPartOfSkillTree || DependancyLevelUp is null
            || DependancyLevelUp.CurrentLevel >= DependancyLevelUpPerXthLevel;

        internal BigInteger FullCost(int level, BigInteger? trialPrice) => CostMethod == CostMethodType.ByLevel
            ? CostPerLevels[Math.Min(level, CostPerLevels.Count - 1)]
            : (trialPrice ?? InitialUpgradeCost) + (trialPrice ?? CostPerLevel)
                * new BigInteger(MathF.Min(MathF.Pow(level, ExponentialLevelCostModifier), float.MaxValue));
    }
}
