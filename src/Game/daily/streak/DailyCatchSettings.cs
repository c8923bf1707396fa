namespace Tidewhisker.Game;

[ContentFile("daily-catch")]
public sealed class DailyCatchSettings : ISelfChecking
{
    /// <summary>Skips the comparison of the device's clock with the trusted one.</summary>
    public bool AllowCheating { get; init; }

    /// <summary>Added to the device's clock.</summary>
    public int AddedDays { get; init; }

    /// <summary>No catch is offered while this is the current quest.</summary>
    public required Quest FirstQuest { get; init; }

    public required Skill DailyCatchFishingExpSkill { get; init; }
    public required DailyGiftRewards DailyGiftRewards { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(DailyGiftRewards.AvailableStreaks.Count > DailyGiftManager.BigRewardCount, "dailyGiftRewards",
            "needs a row for each of the big rewards, besides that of day 1");
        check.That(DailyGiftRewards.DailyGiftContentPossibilities.All(row => row.Visuals.BobblerIcon is not null),
            "dailyGiftRewards", "needs a bobblerIcon in every row");
    }
}
