namespace Tidewhisker.Game;

/// <summary>
/// A seasonal event: challenges that pay in tickets, and a basket that the tickets make cheaper. The content holds the
/// pattern; the event's dialog runs a copy of it.
/// </summary>
[ContentFile("events")]
public sealed class EventContent : ScriptableObjectWithId, ISelfChecking
{
    IReadOnlyList<EventChallenge> challenges = [];
    bool hasReceivedEventStartingBonus;

    /// <summary>What analytics calls it.</summary>
    public required string Name { get; init; }

    public required string Title { get; init; }
    public required string SubTitle { get; init; }
    public required string Description { get; init; }
    public required Color ColorMain { get; init; }
    public required Color ColorMainLighter { get; init; }
    public required Color ColorMainBackground { get; init; }
    public Color ColorTextOnMainBackground { get; init; } = Theme.Text;
    public required Sprite Icon { get; init; }
    public required Sprite Banner { get; init; }
    public required Sprite Basket { get; init; }
    public required HolidayOfferAvailability Availability { get; init; }
    public Quest? QuestNeededUntilActivated { get; init; }
    public HolidayOffer? SpecialOfferForEvent { get; init; }
    public required EventReductionTicket ReductionConsumable { get; init; }
    public required GrantConsum StartingBonus { get; init; }
    public int BigRewardInitialCost { get; init; } = 1000;
    public required IReadOnlyList<Base_Grant> BigRewardContents { get; init; }
    public required IReadOnlyList<EventChallenge> Challenges { get => challenges; init => challenges = value; }

    public bool HasUnlockedBigReward { get; private set; }

    /// <summary>When the info page was last put before the player, by the device's clock.</summary>
    public DateTime LastShownEventInfo { get; internal set; } = Clock.Instant(0);

    public bool IsWithinEventPeriod => TimeManager.Instance.IsWithinPeriod(Availability);

    public int SecondsLeftOnEvent => Availability.SecondsLeft;

    public bool HasCompletedRequiredQuest =>
        QuestNeededUntilActivated is null || QuestManager.Instance.IsClaimed(QuestNeededUntilActivated);

    public int TicketsHeld => ConsumableManager.Instance.GetAmount(ReductionConsumable);

    IEnumerable<Base_Goal> Goals => challenges.SelectMany(challenge => challenge.Goals);
    string StartingBonusKey => "KEY_HAS_RECEIVED_EVENT_STARTING_BONUS" + Id;
    string BigRewardKey => "KEY_HAS_UNLOCKED_BIG_REWARD_" + Id;
    string LastShownKey => "KEY_LAST_SHOWED_EVENT_INFO_" + Id;

    /// <summary>A running copy, whose goals count until it is disabled.</summary>
    public EventContent Create()
    {
        var copy = (EventContent)MemberwiseClone();
        copy.challenges = [.. challenges.Select(challenge => challenge.Create(copy))];
        return copy;
    }

    public void Disable()
    {
        foreach (var goal in Goals)
            goal.Disable();
    }

    /// <summary>Hands over the basket, which has been paid for, and uses up every ticket.</summary>
    public void Grant()
    {
        foreach (var grant in BigRewardContents)
            grant.Grant(Name, ResourceChangeReason.UnlockEventTreasure);
        HasUnlockedBigReward = true;
        ConsumableManager.Instance.ConsumeAll(ReductionConsumable, ResourceChangeReason.UnlockEventTreasure);
        Save();
        EncryptedPlayerPrefs.Save();
    }

    /// <summary>The first time in a season, this also grants the starting bonus.</summary>
    public void Load()
    {
        HasUnlockedBigReward = EncryptedPlayerPrefs.GetInt(BigRewardKey) == 1;
        LastShownEventInfo = EncryptedPlayerPrefs.GetTime(LastShownKey);
        if (EncryptedPlayerPrefs.GetInt(StartingBonusKey) != 1)
            StartingBonus.Grant(Name, ResourceChangeReason.EventStartingBonus);
        hasReceivedEventStartingBonus = true;
    }

    public void Save()
    {
        EncryptedPlayerPrefs.SetInt(StartingBonusKey, hasReceivedEventStartingBonus ? 1 : 0);
        EncryptedPlayerPrefs.SetInt(BigRewardKey, HasUnlockedBigReward ? 1 : 0);
        EncryptedPlayerPrefs.SetTime(LastShownKey, LastShownEventInfo);
        foreach (var goal in Goals)
            goal.Save();
    }

    /// <summary>Forgets a season that is over, so that next year's starts afresh.</summary>
    public void Clear()
    {
        Array.ForEach([StartingBonusKey, BigRewardKey, LastShownKey], EncryptedPlayerPrefs.DeleteKey);
        ConsumableManager.Instance.ConsumeAll(ReductionConsumable, ResourceChangeReason.EventEnded);
        foreach (var challenge in challenges)
        {
            foreach (var goal in challenge.Goals)
                goal.Clear(this, challenge);
        }
    }

    public void Check(ContentCheck check)
    {
        check.That(challenges.DistinctBy(challenge => challenge.Id).Count() == challenges.Count, "challenges",
            "need an id each of their own");
        check.That(challenges.Count <= ChallengeLayout.MaxPanels, "challenges", "are more than the dialog shows");
        var sharers = check.Content.All<EventContent>().Count(each => each.ReductionConsumable == ReductionConsumable);
        check.That(sharers == 1, "reductionConsumable", "is shared with another event, whose end would take it away");
        var rival = check.Content.All<EventContent>().FirstOrDefault(each => each != this
            && each.Availability.Overlaps(Availability));
        check.That(rival is null, "availability", $"overlaps the dates of the event {rival?.Name}, and one event runs "
            + "at a time: each would push its info page over the other's after the away dialog");
    }
}
