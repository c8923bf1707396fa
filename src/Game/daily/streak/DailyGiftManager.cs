namespace Tidewhisker.Game;

/// <summary>Offers one catch for each calendar day, and keeps the streak of days on which it was taken.</summary>
public sealed class DailyGiftManager : Component, ISingleton
{
    public const int BigRewardCount = 3;

    const string KEY_CURRENT_DAY_STREAK = "KEY_CURRENT_DAY_STREAK";
    const string KEY_LAST_COLLECTED_DAILY_GIFT_AT = "KEY_LAST_COLLECTED_DAILY_GIFT_AT";
    const string contentId_dailyCatchReward = "contentId_dailyCatchReward";

    readonly DailyCatchSettings settings = Content.Settings<DailyCatchSettings>();
    DailyGiftContent? currentDailyGiftContent;
    INotifyDailyGift? ign;

    /// <summary>With whether the streak is unbroken, and the day of the month.</summary>
    public event Action<bool, int>? OnDailyGiftAvailable;

    /// <summary>Raised once the dialog of a collected catch has gone.</summary>
    public event Action<DailyGiftContent>? OnDailyCatchCollectedAndShown;

    public int CurrentDayStreak { get; private set; }
    /// <summary>The instant of the last catch, moved by the developer's added days as <see cref="Now"/> is.</summary>
    public DateTime LastCollected { get; private set; } = Clock.Instant(0);

    /// <summary>The player's calendar, which the streak counts days by.</summary>
    public DateTime Now => Clock.LocalNow.AddDays(settings.AddedDays);

    public bool HasCreatedIGN => ign is not null;
    public bool IsWithinStreak => CurrentDayStreak == 0 || LastCollectedDay == Now.Date.AddDays(-1);

    public bool IsGiftAvailable => Now.Date > LastCollectedDay
        && (settings.AllowCheating || TimeManager.Instance.IsLocalTimeWithinReasonableDiffFromRealTime());

    public double GetSecondsUntilDailyGiftAvailable(bool useNextDayIfAvailableToday) =>
        IsGiftAvailable && !useNextDayIfAvailableToday ? 0 : Clock.UntilMidnight.TotalSeconds;

    DateTime LastCollectedDay => Clock.ToLocal(LastCollected).Date;

    DateTime CollectedNow => Clock.UtcNow.AddDays(settings.AddedDays);

    public DailyGiftContentPossibilities GetDailyGiftContentPossibilitiesForStreak(int streak) =>
        settings.DailyGiftRewards.GetDailyGiftPossibilitiesForStreak(streak);

    public List<int> GetBigRewardsDays() => [.. Enumerable.Range(0, BigRewardCount).Select(index =>
        settings.DailyGiftRewards.GetRequiredStreakForReward(CurrentDayStreak, index, 1, BigRewardCount))];

    /// <summary>Rolls the next day's catch and grants it, in one step so that no save can fall between.</summary>
    public DailyGiftContent OpenAndCollect() => Collect(Open());

    /// <summary>Mends a broken streak, as if yesterday's catch had been taken.</summary>
    public void ContinueStreak() => LastCollected = CollectedNow.AddDays(-1);

    public void RestartStreak() => SetStreak(0);

    public void SetStreak(int streak) => CurrentDayStreak = streak;

    /// <summary>Posts a successor to the notification, which its dialog then removes.</summary>
    public void PostAfresh()
    {
        (currentDailyGiftContent, ign) = (null, null);
        CreateIGNIfAvailable();
    }

    protected override void OnCreate()
    {
        CurrentDayStreak = EncryptedPlayerPrefs.GetInt(KEY_CURRENT_DAY_STREAK);
        LastCollected = EncryptedPlayerPrefs.GetTime(KEY_LAST_COLLECTED_DAILY_GIFT_AT);
    }

    protected override void OnStart() =>
        InnerGameNotifyManager.Instance.OnInGameNotificationRemoved += Notifications_OnRemoved;

    protected override void OnFrame() => CreateIGNIfAvailable();

    protected override void OnSave()
    {
        EncryptedPlayerPrefs.SetInt(KEY_CURRENT_DAY_STREAK, CurrentDayStreak);
        EncryptedPlayerPrefs.SetTime(KEY_LAST_COLLECTED_DAILY_GIFT_AT, LastCollected);
    }

    DailyGiftContent Open()
    {
        CurrentDayStreak++;
        LastCollected = CollectedNow;
        return currentDailyGiftContent = settings.DailyGiftRewards.GetDailyGiftContent(CurrentDayStreak);
    }

    DailyGiftContent Collect(DailyGiftContent gift)
    {
        if (CurrentDayStreak <= 1)
            gift.Items.Clear();
        gift.Grant(contentId_dailyCatchReward, ResourceChangeReason.DailyCatch);
        gift.GrantFishingExp(settings.DailyCatchFishingExpSkill);
        ign?.OverrideClearable = true;
        EncryptedPlayerPrefs.Save();
        return gift;
    }

    void CreateIGNIfAvailable()
    {
        if (HasCreatedIGN || QuestManager.Instance.CurrentQuest == settings.FirstQuest
            || TournamentManager.Instance.IsInsideTournament || !IsGiftAvailable)
            return;
        ign = new INotifyDailyGift();
        InnerGameNotifyManager.Instance.Create(ign.SetExpiration(GetSecondsUntilDailyGiftAvailable(true)));
        OnDailyGiftAvailable?.Invoke(IsWithinStreak, Now.Day);
    }

    void Notifications_OnRemoved(InnerGameNotify removed)
    {
        if (removed != ign)
            return;
        if (currentDailyGiftContent is { } gift)
            OnDailyCatchCollectedAndShown?.Invoke(gift);
        (currentDailyGiftContent, ign) = (null, null);
    }
}
