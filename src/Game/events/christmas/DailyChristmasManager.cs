/*
 * Checks in each frame whether a present may be offered, and if so creates one notification, held
 * in ign until the notification manager reports it removed. Collecting goes through
 * OpenAndCollect, which stamps LastCollected and thereby closes the day. That instant is read back
 * on creation and written on saving, so a restart does not offer the same day's present again.
 */
namespace Tidewhisker.Game;

/// <summary>Offers one present on each day from the 1st to the 25th of December.</summary>
[StartsAfter(typeof(InnerGameNotifyManager))]
public sealed class DailyChristmasManager : Component, ISingleton
{
    public const int LastDay = 25;

    const string KEY_LAST_COLLECTED_CHRISTMAS_GIFT = "KEY_LAST_COLLECTED_CHRISTMAS_GIFT";
    const string contentId_christmasCalendarDailyReward = "contentId_christmasCalendarDailyReward";

    readonly ChristmasSettings settings = Content.Settings<ChristmasSettings>();
    INotifyChristmasGift? ign;
    int addedDays;

    /// <summary>The instant of the last present, moved by the developer's added days as <see cref="Now"/> is.</summary>
    public DateTime LastCollected { get; private set; } = Clock.Instant(0);

    /// <summary>The player's calendar, which the presents go by.</summary>
    public DateTime Now => Clock.LocalNow.AddDays(addedDays);
    public bool HasCreatedIGN => ign is not null;
    public bool IsChristmasPeriod => Now is { Month: 12, Day: <= LastDay };

    /// <summary>
    /// Calendar dates are compared, not hours: a present taken at 23:50 on the 5th allows the next
    /// at 00:00 on the 6th.
    /// </summary>
    public bool IsGiftAvailable => IsChristmasPeriod && Now.Date > Clock.ToLocal(LastCollected).Date
        && (settings.AllowCheating || TimeManager.Instance.IsLocalTimeWithinReasonableDiffFromRealTime());

    public DailyGiftContentPossibilities GetDailyGiftContentPossibilitiesForStreak(int day) =>
        settings.DailyRewards.GetDailyGiftPossibilitiesForStreak(day);

    /// <summary>Rolls today's present and grants it, in one step so that no save can fall between.</summary>
    public DailyGiftContent? OpenAndCollect()
    {
        if (!IsGiftAvailable)
            return null;

        // Stamped ahead of the granting, this makes IsGiftAvailable false for the rest of the day,
        // so a second call returns null.
        LastCollected = Clock.UtcNow.AddDays(addedDays);
        // The reward follows the date and not the number of presents taken: on the 7th it is day
        // 7's, even if earlier days were missed.
        var gift = settings.DailyRewards.GetDailyGiftContent(Now.Day);
        gift.Grant(contentId_christmasCalendarDailyReward, ResourceChangeReason.ChristmasCalendarDailyReward);
        gift.GrantFishingExp(settings.GiftFishingExpSkill);
        EncryptedPlayerPrefs.Save();
        return gift;
    }

    protected override void OnCreate() =>
        LastCollected = EncryptedPlayerPrefs.GetTime(KEY_LAST_COLLECTED_CHRISTMAS_GIFT);

    protected override void OnStart() =>
        InnerGameNotifyManager.Instance.OnInGameNotificationRemoved += Notifications_OnRemoved;

    protected override void OnFrame()
    {
        // A shift of the date also expires the present on offer. Once it has been removed, a new
        // one is made only if the shifted date allows it.
        var shift = DeveloperKeys.WentDown(Key.A) ? 1 : DeveloperKeys.WentDown(Key.B) ? -1 : 0;
        addedDays += shift;
        if (!HasCreatedIGN)
            CreateIGNIfAvailable();
        else if (shift != 0)
            ign?.SetExpiration(0);
    }

    protected override void OnSave() => EncryptedPlayerPrefs.SetTime(KEY_LAST_COLLECTED_CHRISTMAS_GIFT, LastCollected);

    void CreateIGNIfAvailable()
    {
        if (!IsGiftAvailable || QuestManager.Instance.CurrentQuest == settings.FirstQuest
            || TournamentManager.Instance.IsInsideTournament)
            return;

        ign = new INotifyChristmasGift();
        // Expiring at midnight keeps a present from being carried over into the next day.
        InnerGameNotifyManager.Instance.Create(ign.SetExpiration(Clock.UntilMidnight.TotalSeconds));
    }

    void Notifications_OnRemoved(InnerGameNotify removed)
    {
        // Removals of other notifications arrive here too and must leave ign alone, or a second
        // present would be created beside the first.
        if (removed == ign)
            ign = null;
    }
}
