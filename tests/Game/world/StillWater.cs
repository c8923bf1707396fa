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

    public static BigInteger PlainValueOf(FishBehaviour.FishType type) =>
        FishPoolManager.Instance.GetFishPrefab(type).BaseValue * ValueModifier.GetTotalValueIncrease();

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
