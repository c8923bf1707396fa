namespace Tidewhisker.Game;

[ContentFile("christmas")]
public sealed class ChristmasSettings : ISelfChecking
{
    /// <summary>Skips the comparison of the device's clock with the trusted one.</summary>
    public bool AllowCheating { get; init; }

    /// <summary>No present is offered while this is the current quest.</summary>
    public required Quest FirstQuest { get; init; }

    public required Skill GiftFishingExpSkill { get; init; }

    /// <summary>Looked up by the day of the month.</summary>
    public required DailyGiftRewards DailyRewards { get; init; }

    /// <summary>On sale after the present of a special day.</summary>
    public required HolidayOffer BonusOffer { get; init; }

    public void Check(ContentCheck check)
    {
        var rows = DailyRewards.DailyGiftContentPossibilities;
        check.That(rows.All(row => row is { CrownExp: 0, Grantable: null }), "dailyRewards",
            "must hold no crownExp and no grantable: the calendar gives neither");
        check.That(rows.All(row => row.Visuals.Stars <= ChristmasGiftDayBehaviour.MostStars), "dailyRewards",
            $"must give no day more than {ChristmasGiftDayBehaviour.MostStars} stars");
        check.That(BonusOffer.BehaviourToInstantiate is CalendarPack, "bonusOffer", "must be a CalendarPack");
    }
}
