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

    public event Action<SpecialOffer>? OnSpecialOfferDurationEnd;

    public DateTime NextActivationEndDate => Mine.NextActivationEndDate;

    public bool IsWeekly => ShowType == SpecialOfferShowType.DayOfWeek;

    public float TotalSecondsLeftOnDuration =>
        (float)Math.Max(0, DurationInSeconds - Clock.Since(Mine.LastActivated).TotalSeconds);

    bool ShouldBeActive => Clock.UtcNow is var now && now >= Mine.NextActivationDate && now < NextActivationEndDate;

    public void SetUp()
    {
        ShowOnQuestComplete?.OnQuestClaimed += _ => Mine.HasCompletedNeededQuest = true;
        var saved = SavedJson.Parse<PurchaseRecordThisWeek>(OfferName, Preferences.Current.GetString(OfferName));
        Mine.ThisWeek = saved?.ThisWeekTime >= Clock.LocalNow.Date ? saved : new(Clock.LocalNow, IsPurchase: false);
    }

    /// <summary>Whether it is time to start. A claimed quest says so only once.</summary>
    public bool TakeCue()
    {
        var isDue = IsWeekly ? ShouldBeActive && !Mine.ThisWeek.IsPurchase : Mine.HasCompletedNeededQuest;
        Mine.HasCompletedNeededQuest = false;
        return isDue;
    }

    public bool NextWindowTouches(DateTime time) => Mine.NextActivationDate <= time && time <= NextActivationEndDate;

    public void Activate() =>
        (Mine.HasNotifiedDurationEnd, Mine.LastActivated) = (false, IsWeekly ? Mine.NextActivationDate : Clock.UtcNow);

    public void CheckDuration()
    {
        if (Mine.HasNotifiedDurationEnd || TotalSecondsLeftOnDuration > 0)
            return;
        Mine.HasNotifiedDurationEnd = true;
        // Left in the save, it would end again at every start and throw the weekday packs out of turn.
        EncryptedPlayerPrefs.DeleteKey(GetKeyLastActivated());
        OnSpecialOfferDurationEnd?.Invoke(this);
    }

    /// <summary>Finds the offer's day in the week, Sunday to Saturday, that lies some days ahead.</summary>
    public void CalculateNextActivationAndEndDate(int offset, bool overrideNowWithRealNow = false)
    {
        var inWeek = Clock.LocalNow.AddDays(offset).AddSeconds(overrideNowWithRealNow ? 0 : -DurationInSeconds);
        Mine.NextActivationDate = Clock.ToUtc(inWeek.AddDays(ShowDay - inWeek.DayOfWeek).Date);
        Mine.NextActivationEndDate = Mine.NextActivationDate.AddSeconds(DurationInSeconds);
        if (!ShouldBeActive && !overrideNowWithRealNow && Mine.NextActivationDate < Clock.UtcNow)
            CalculateNextActivationAndEndDate(offset, overrideNowWithRealNow: true);
    }

    public SpecialOfferLoadState Load()
    {
        Mine.LastActivated = EncryptedPlayerPrefs.GetTime(GetKeyLastActivated());
        return Mine.LastActivated == default ? SpecialOfferLoadState.NotFound
            : TotalSecondsLeftOnDuration > 0 ? SpecialOfferLoadState.FoundAndActive
            : SpecialOfferLoadState.FoundAndExpired;
    }

    public void Save()
    {
        EncryptedPlayerPrefs.SetTime(GetKeyLastActivated(), Mine.LastActivated);
        SavePurchaseRecord();
    }

    string GetKeyLastActivated() => Id + "_lastActivated";

    // What the offer has come to lives with the offer manager, so that the offer stays as it was loaded.
    SpecialOfferRecord Mine => SpecialOfferManager.Instance.RecordOf(this);

    void SavePurchaseRecord() => Preferences.Current.SetString(OfferName,
        JsonSerializer.Serialize(Mine.ThisWeek, GameJson.Info<PurchaseRecordThisWeek>()));

    // Its time is the player's wall clock: the record answers which day it was bought on.
    internal sealed record PurchaseRecordThisWeek(
        [property: JsonPropertyName("thisWeekTime")] DateTime ThisWeekTime,
        [property: JsonPropertyName("isPurchase")] bool IsPurchase);
}
