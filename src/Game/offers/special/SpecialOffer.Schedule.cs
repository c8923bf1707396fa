using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

public sealed partial class SpecialOffer
{
    public enum SpecialOfferLoadState
    {
        FoundAndActive,
        FoundAndExpired,
        NotFound,
    }

    // Instants. A weekly offer's window opens at midnight of its day on the player's calendar, and lasts real time.
    DateTime lastActivated = Clock.Instant(0);
    DateTime nextActivationDate = Clock.Instant(0);
    bool hasNotifiedDurationEnd;
    bool hasCompletedNeededQuest;
    PurchaseRecordThisWeek thisWeek = new(default, IsPurchase: false);

    public event Action<SpecialOffer>? OnSpecialOfferDurationEnd;

    public DateTime NextActivationEndDate { get; private set; } = Clock.Instant(0);

    public bool IsWeekly => ShowType == SpecialOfferShowType.DayOfWeek;

    public float TotalSecondsLeftOnDuration =>
        (float)Math.Max(0, DurationInSeconds - Clock.Since(lastActivated).TotalSeconds);

    bool ShouldBeActive => Clock.UtcNow is var now && now >= nextActivationDate && now < NextActivationEndDate;

    public void SetUp()
    {
        ShowOnQuestComplete?.OnQuestClaimed += _ => hasCompletedNeededQuest = true;
        var saved = SavedJson.Parse<PurchaseRecordThisWeek>(OfferName, Preferences.Current.GetString(OfferName));
        thisWeek = saved?.ThisWeekTime >= Clock.LocalNow.Date ? saved : new(Clock.LocalNow, IsPurchase: false);
    }

    /// <summary>Whether it is time to start. A claimed quest says so only once.</summary>
    public bool TakeCue()
    {
        var isDue = IsWeekly ? ShouldBeActive && !thisWeek.IsPurchase : hasCompletedNeededQuest;
        hasCompletedNeededQuest = false;
        return isDue;
    }

    public bool NextWindowTouches(DateTime time) => nextActivationDate <= time && time <= NextActivationEndDate;

    public void Activate() =>
        (hasNotifiedDurationEnd, lastActivated) = (false, IsWeekly ? nextActivationDate : Clock.UtcNow);

    public void CheckDuration()
    {
        if (hasNotifiedDurationEnd || TotalSecondsLeftOnDuration > 0)
            return;
        hasNotifiedDurationEnd = true;
        // Left in the save, it would end again at every start and throw the weekday packs out of turn.
        EncryptedPlayerPrefs.DeleteKey(GetKeyLastActivated());
        OnSpecialOfferDurationEnd?.Invoke(this);
    }

    /// <summary>Finds the offer's day in the week, Sunday to Saturday, that lies some days ahead.</summary>
    public void CalculateNextActivationAndEndDate(int offset, bool overrideNowWithRealNow = false)
    {
        var inWeek = Clock.LocalNow.AddDays(offset).AddSeconds(overrideNowWithRealNow ? 0 : -DurationInSeconds);
        nextActivationDate = Clock.ToUtc(inWeek.AddDays(ShowDay - inWeek.DayOfWeek).Date);
        NextActivationEndDate = nextActivationDate.AddSeconds(DurationInSeconds);
        if (!ShouldBeActive && !overrideNowWithRealNow && nextActivationDate < Clock.UtcNow)
            CalculateNextActivationAndEndDate(offset, overrideNowWithRealNow: true);
    }

    public SpecialOfferLoadState Load()
    {
        lastActivated = EncryptedPlayerPrefs.GetTime(GetKeyLastActivated());
        return lastActivated == default ? SpecialOfferLoadState.NotFound
            : TotalSecondsLeftOnDuration > 0 ? SpecialOfferLoadState.FoundAndActive
            : SpecialOfferLoadState.FoundAndExpired;
    }

    public void Save()
    {
        EncryptedPlayerPrefs.SetTime(GetKeyLastActivated(), lastActivated);
        SavePurchaseRecord();
    }

    string GetKeyLastActivated() => Id + "_lastActivated";

    void SavePurchaseRecord() => Preferences.Current.SetString(OfferName, JsonSerializer.Serialize(thisWeek));

    // Its time is the player's wall clock: the record answers which day it was bought on.
    sealed record PurchaseRecordThisWeek(
        [property: JsonPropertyName("thisWeekTime")] DateTime ThisWeekTime,
        [property: JsonPropertyName("isPurchase")] bool IsPurchase);
}
