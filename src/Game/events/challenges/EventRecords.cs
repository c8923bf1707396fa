namespace Tidewhisker.Game;

/// <summary>
/// The challenge events as they run in this game, kept by the notification manager that starts them, so that the
/// events stay as they were loaded. An event's record is made afresh each time the event is loaded, as its running
/// copy was, so that listeners of an earlier dialog go with the earlier record.
/// </summary>
sealed class EventRecords
{
    readonly Dictionary<EventContent, EventRecord> running = [];
    readonly Dictionary<EventChallenge, EventContent> eventOf = [];
    readonly Dictionary<Base_Goal, EventChallenge> challengeOf = [];

    /// <summary>An event that has not been loaded yet reads as one that nothing has happened to.</summary>
    public EventRecord Of(EventContent asset) =>
        running.TryGetValue(asset, out var record) ? record : running[asset] = new EventRecord(asset);

    public ChallengeRecord Of(EventChallenge challenge) => Of(EventOf(challenge)).Challenges[challenge];

    public GoalRecord Of(Base_Goal goal) => Of(ChallengeOf(goal)).Goals[goal];

    public EventRecord Renew(EventContent asset) => running[asset] = new EventRecord(asset);

    public void Forget(EventContent asset) => running.Remove(asset);

    EventContent EventOf(EventChallenge challenge)
    {
        if (!eventOf.ContainsKey(challenge))
            Map();
        return eventOf.TryGetValue(challenge, out var asset) ? asset
            : throw new InvalidOperationException($"The challenge {challenge.Id} belongs to no event of the content");
    }

    EventChallenge ChallengeOf(Base_Goal goal)
    {
        if (!challengeOf.ContainsKey(goal))
            Map();
        return challengeOf.TryGetValue(goal, out var challenge) ? challenge
            : throw new InvalidOperationException($"The goal {goal.Id} belongs to no challenge of the content");
    }

    // Challenges and goals are written inside their event, so each belongs to one.
    void Map()
    {
        foreach (var asset in Content.All<EventContent>())
        {
            foreach (var challenge in asset.Challenges)
            {
                eventOf[challenge] = asset;
                foreach (var goal in challenge.Goals)
                    challengeOf[goal] = challenge;
            }
        }
    }
}

/// <summary>What an event has come to in this game.</summary>
sealed class EventRecord(EventContent asset)
{
    public IReadOnlyDictionary<EventChallenge, ChallengeRecord> Challenges { get; } =
        asset.Challenges.ToDictionary(challenge => challenge, challenge => new ChallengeRecord(asset, challenge));

    public bool HasReceivedStartingBonus { get; set; }
    public bool HasUnlockedBigReward { get; set; }

    /// <summary>An instant.</summary>
    public DateTime LastShownEventInfo { get; set; } = Clock.Instant(0);
}

/// <summary>Where a challenge's chain has come to, and who listens to its goals.</summary>
sealed class ChallengeRecord(EventContent parentEvent, EventChallenge challenge)
{
    public EventContent ParentEvent => parentEvent;

    public IReadOnlyDictionary<Base_Goal, GoalRecord> Goals { get; } =
        challenge.Goals.ToDictionary(goal => goal, _ => new GoalRecord(parentEvent, challenge));

    public int CurrentGoalIndex { get; set; }
    public bool IsCompleted { get; set; }

    public Action<EventChallenge, Base_Goal>? OnGoalProgress { get; set; }
    public Action<EventChallenge, Base_Goal>? OnGoalCompleted { get; set; }
    public Action<EventChallenge, Base_Goal>? OnGoalClaimed { get; set; }
}

/// <summary>A goal's counter, which stops at its target, and whether its reward was collected.</summary>
sealed class GoalRecord(EventContent parentEvent, EventChallenge parentChallenge)
{
    public EventContent ParentEvent => parentEvent;
    public EventChallenge ParentChallenge => parentChallenge;
    public BigInteger Counter { get; set; }
    public bool IsClaimed { get; set; }
}
