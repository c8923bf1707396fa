using static Tidewhisker.Playtest.FishPlay;

namespace Tidewhisker.Tests;

/// <summary>A game in which nothing bites, swims or pays unless the test asks for it.</summary>
sealed class StillWater : IDisposable
{
    public static readonly Vector2 Spot = new(-1.2f, -2);

    public StillWater(DateTime? clock = null)
    {
        Game = new GameSession(clock is { } now ? new SessionOptions { Clock = now } : null);
        Settle();
    }

    public GameSession Game { get; }
    public List<FishBehaviour.FishType> Collected { get; } = [];

    public static FishingSettings Settings => Content.Settings<FishingSettings>();
    public static BigInteger Cash => ResourceManager.Instance.GetResourceAmount(ResourceType.Cash);

    /// <summary>
    /// The income multiplier that <see cref="Settle"/> leaves: all income 2 times the boat's 3, with nothing banked,
    /// the wheel's bonus at its first level and no season's factor.
    /// </summary>
    public const int Income = 2 * 3;

    /// <summary>A fish of this kind, caught without a critical, multiplied by nothing but the income.</summary>
    public static BigInteger PlainValueOf(FishBehaviour.FishType type) =>
        FishPoolManager.Instance.GetFishPrefab(type).BaseValue * Income;

    /// <summary>Needed again after a restart.</summary>
    public void Settle()
    {
        Game.SkipTutorial();
        SetTotal<Skills.Rod_FishTriesPerSecond>(0);
        SetTotal<Skills.CommonFishPerSecond>(0);
        SetTotal<Skills.ShoalSpawnChance>(0);
        SetTotal<Skills.PassiveCashGain>(0);
        SetTotal<Skills.CriticalStrikeFishValueChance>(0);
        SetTotal<Skills.FishValue>(1);
        SetTotal<Skills.InGameFishValueModifier>(1);
        SetTotal<Skills.FishValueSwipeMultiplier>(1);
        SetTotal<Skills.FishValueBoatMultiplier>(1);
        SetTotal<Skills.AllIncome>(2);
        SetTotal<Skills.SkillTier>(3);
        SetTotal<Skills.FishValueMultiplier>(1);
        SetTotal<Skills.HolidayFishValueMultiplier>(1);
        SetTotal<Skills.WinterFishValueMultiplier>(1);
        Swimming.ToList().ForEach(fish => fish.OnOutOfScreen());
        Base_GameCatcher.OnFishCollected += fish => Collected.Add(fish.FishInfo.FishType);
    }

    /// <summary>The cash that something brings in.</summary>
    public BigInteger Earned(Action play)
    {
        var before = Cash;
        play();
        return Cash - before;
    }

    public void Dispose() => Game.Dispose();
}
