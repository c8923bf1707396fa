namespace Tidewhisker.Game;

/// <summary>
/// A seasonal event: challenges that pay in tickets, and a basket that the tickets make cheaper. The content holds the
/// pattern; what the player has made of it is in the notification manager's records, and the event's dialog runs it.
/// </summary>
[ContentFile("events")]
public sealed class EventContent : ScriptableObjectWithId, ISelfChecking
{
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
    public required IReadOnlyList<EventChallenge> Challenges { get; init; }

    public bool HasUnlockedBigReward => Record.HasUnlockedBigReward;

    /// <summary>When the info page was last put before the player, an instant.</summary>
    public DateTime LastShownEventInfo => Record.LastShownEventInfo;

    public bool IsWithinEventPeriod => TimeManager.Instance.IsWithinPeriod(Availability);

    public int SecondsLeftOnEvent => Availability.SecondsLeft;

    public bool HasCompletedRequiredQuest =>
        QuestNeededUntilActivated is null || QuestManager.Instance.IsClaimed(QuestNeededUntilActivated);

    public int TicketsHeld => ConsumableManager.Instance.GetAmount(ReductionConsumable);

    EventRecord Record => InnerGameNotifyManager.Instance.EventRecords.Of(this);
    IEnumerable<Base_Goal> Goals => Challenges.SelectMany(challenge => challenge.Goals);
    string StartingBonusKey => "KEY_HAS_RECEIVED_EVENT_STARTING_BONUS" + Id;
    string BigRewardKey => "KEY_HAS_UNLOCKED_BIG_REWARD_" + Id;
    string LastShownKey => "KEY_LAST_SHOWED_EVENT_INFO_" + Id;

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
        Record.HasUnlockedBigReward = true;
        ConsumableManager.Instance.ConsumeAll(ReductionConsumable, ResourceChangeReason.UnlockEventTreasure);
        Save();
        EncryptedPlayerPrefs.Save();
    }

    /// <summary>
    /// Starts the event afresh from what was saved, its goals counting until it is disabled. The first time in a
    /// season, this also grants the starting bonus.
    /// </summary>
    public void Load()
    {
        Disable();
        var record = InnerGameNotifyManager.Instance.EventRecords.Renew(this);
        foreach (var challenge in Challenges)
            challenge.Load();
        record.HasUnlockedBigReward = EncryptedPlayerPrefs.GetInt(BigRewardKey) == 1;
        record.LastShownEventInfo = EncryptedPlayerPrefs.GetTime(LastShownKey);
        if (EncryptedPlayerPrefs.GetInt(StartingBonusKey) != 1)
            StartingBonus.Grant(Name, ResourceChangeReason.EventStartingBonus);
        record.HasReceivedStartingBonus = true;
    }

    public void ShowedInfoNow() => Record.LastShownEventInfo = Clock.UtcNow;

    public void Save() => Save(Record);

    /// <summary>For the dialog as it goes, which may go after the notification manager.</summary>
    internal void Save(EventRecord record)
    {
        EncryptedPlayerPrefs.SetInt(StartingBonusKey, record.HasReceivedStartingBonus ? 1 : 0);
        EncryptedPlayerPrefs.SetInt(BigRewardKey, record.HasUnlockedBigReward ? 1 : 0);
        EncryptedPlayerPrefs.SetTime(LastShownKey, record.LastShownEventInfo);
        foreach (var (challenge, goals) in record.Challenges)
        {
            foreach (var goal in challenge.Goals)
                goal.Save(goals.Goals[goal]);
        }
    }

    /// <summary>Forgets a season that is over, so that next year's starts afresh.</summary>
    public void Clear()
    {
        Array.ForEach([StartingBonusKey, BigRewardKey, LastShownKey], EncryptedPlayerPrefs.DeleteKey);
        ConsumableManager.Instance.ConsumeAll(ReductionConsumable, ResourceChangeReason.EventEnded);
        foreach (var challenge in Challenges)
        {
            foreach (var goal in challenge.Goals)
                goal.Clear(this, challenge);
        }
        InnerGameNotifyManager.Instance.EventRecords.Forget(this);
    }

    public void Check(ContentCheck check)
    {
        check.That(Challenges.DistinctBy(challenge => challenge.Id).Count() == Challenges.Count, "challenges",
            "need an id each of their own");
        check.That(Challenges.Count <= ChallengeLayout.MaxPanels, "challenges", "are more than the dialog shows");
        var sharers = check.Content.All<EventContent>().Count(each => each.ReductionConsumable == ReductionConsumable);
        check.That(sharers == 1, "reductionConsumable", "is shared with another event, whose end would take it away");
        var rival = check.Content.All<EventContent>().FirstOrDefault(each => each != this
            && each.Availability.Overlaps(Availability));
        check.That(rival is null, "availability", $"overlaps the dates of the event {rival?.Name}, and one event runs "
            + "at a time: each would push its info page over the other's after the away dialog");
    }
}
