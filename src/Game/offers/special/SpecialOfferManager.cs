/*
 * Runs the life of the special offers and owns their mutable records. OnCreate subscribes to each
 * offer and loads its purchase record, OnStart restores or ends the saved ones and then dates the
 * weekday windows, and OnFrame ends what has run out before it starts what is due. Create and End
 * keep the active list, the notifications and the listeners in step. Weekday packs take turns: End
 * moves currentWeeklyOfferIndex on, and the scheduling at the next start of the game spreads the
 * windows from there.
 */
namespace Tidewhisker.Game;

/// <summary>Starts and ends the starter pack and the weekday packs, and hands over those that are bought.</summary>
[StartsAfter(typeof(SkillManager), typeof(Offline_Manager), typeof(InnerGameNotifyManager))]
public sealed class SpecialOfferManager : Component, ISingleton
{
    const string KEY_CURRENT_SPECIAL_OFFER_INDEX = "KEY_CURRENT_SPECIAL_OFFER_INDEX";
    const string KEY_ENDTIME_FOR_LAST_WEEKLY_SPECIAL_OFFER = "KEY_ENDTIME_FOR_LAST_WEEKLY_SPECIAL_OFFER";

    readonly SpecialOffer[] availableSpecialOffers = [.. Content.All<SpecialOffer>()];
    /// <summary>
    /// The saved turn is a position in this array, so a change in the content's order changes whose
    /// turn it is.
    /// </summary>
    readonly SpecialOffer[] weeklySpecialOffers = [.. Content.All<SpecialOffer>().Where(offer => offer.IsWeekly)];
    readonly List<SpecialOffer> activeSpecialOffers = [];
    readonly Dictionary<SpecialOffer, INotifySpecialOffer> ignSpecialOffers = [];

    // What each offer has come to, kept here so that the offers stay as they were loaded.
    readonly Dictionary<SpecialOffer, SpecialOfferRecord> records = [];
    int currentWeeklyOfferIndex;
    DateTime endTimeForLastWeeklySpecialOffer = Clock.Instant(0);

    /// <summary>With true for an offer that starts now, and false for one restored from the save.</summary>
    public event Action<SpecialOffer, bool>? OnSpecialOfferAvailable;

    /// <summary>It has run out, or been bought.</summary>
    public event Action<SpecialOffer>? OnSpecialOfferDurationEnd;

    public bool IsAnySpecialOfferActive => activeSpecialOffers.Count > 0;

    public bool IsSpecialOfferActive(SpecialOffer offer) => activeSpecialOffers.Contains(offer);

    internal SpecialOfferRecord RecordOf(SpecialOffer offer)
    {
        if (!records.TryGetValue(offer, out var record))
            records[offer] = record = new SpecialOfferRecord();
        return record;
    }

    protected override void OnCreate()
    {
        currentWeeklyOfferIndex = EncryptedPlayerPrefs.GetInt(KEY_CURRENT_SPECIAL_OFFER_INDEX);
        endTimeForLastWeeklySpecialOffer = EncryptedPlayerPrefs.GetTime(KEY_ENDTIME_FOR_LAST_WEEKLY_SPECIAL_OFFER);
        foreach (var offer in availableSpecialOffers)
        {
            offer.OnSpecialOfferDurationEnd += End;
            offer.OnSpecialOfferClaimed += Grant;
            offer.SetUp();
        }
    }

    protected override void OnStart()
    {
        // This comes before the scheduling below, since ending an expired weekday pack moves the
        // turn that the scheduling counts from.
        foreach (var offer in availableSpecialOffers)
        {
            var state = offer.Load();
            if (state == SpecialOffer.SpecialOfferLoadState.FoundAndActive)
                Create(offer, shouldActivate: false);
            else if (state == SpecialOffer.SpecialOfferLoadState.FoundAndExpired)
                offer.CheckDuration();
        }
        ScheduleWeeklyOffers(daysLater: 0);
        // Both edges of a window count, so one that opens just as the last pack's closed also has
        // the windows reckoned again from a day further on.
        if (weeklySpecialOffers.Any(offer => offer.NextWindowTouches(endTimeForLastWeeklySpecialOffer)))
            ScheduleWeeklyOffers(daysLater: 1);
    }

    protected override void OnFrame()
    {
        // Backwards, because CheckDuration can lead to End, which removes the offer from this
        // list.
        for (var i = activeSpecialOffers.Count - 1; i >= 0; i--)
            activeSpecialOffers[i].CheckDuration();
        foreach (var offer in availableSpecialOffers)
        {
            if (ShouldCreateOffer(offer))
                Create(offer, shouldActivate: true);
        }
    }

    protected override void OnSave()
    {
        // Only running offers write their start, so the key that CheckDuration deleted for an
        // ended one stays gone.
        activeSpecialOffers.ForEach(offer => offer.Save());
        EncryptedPlayerPrefs.SetInt(KEY_CURRENT_SPECIAL_OFFER_INDEX, currentWeeklyOfferIndex);
        EncryptedPlayerPrefs.SetTime(KEY_ENDTIME_FOR_LAST_WEEKLY_SPECIAL_OFFER, endTimeForLastWeeklySpecialOffer);
    }

    static void Grant(SpecialOffer offer, SpecialOffer.Content content)
    {
        ResourceManager.Instance.GiveGems(content.GemAmount, Earning(content.GemAmount, ResourceType.Gems));
        CrownExpGranterManager.Instance.Grant(offer.IAPPlacement, Earning(0, ResourceType.CrownExp));
        // One spin is given whatever the number; SpecialOffer.Check holds FreeSpins to at most 1.
        if (content.FreeSpins > 0)
            ResourceManager.Instance.GiveFreeSpin();
        foreach (var cat in content.CrewMembers)
            PurchaseCrewMemberHandler.Instance.GetCrewMember(cat, ResourceChangeReason.PurchaseSpecialOffer);

        ResourceChangeData Earning(int amount, ResourceType resource) => ResourceChangeData.Earn(
            offer.Id, amount, resource, ResourceChangeReason.PurchaseSpecialOffer, offer.OfferName);
    }

    // Each looks a day further ahead than the one whose turn comes before it.
    void ScheduleWeeklyOffers(int daysLater)
    {
        var count = weeklySpecialOffers.Length;
        // With three packs and index 1, they get 2, 0 and 1 days in array order; daysLater 1 makes
        // that 3, 1 and 2.
        foreach (var (index, offer) in weeklySpecialOffers.Index())
            offer.CalculateNextActivationAndEndDate((index + count - currentWeeklyOfferIndex) % count + daysLater);
    }

    /// <summary>
    /// TakeCue must come last: it clears the quest's flag, which has to survive while a tournament
    /// is on.
    /// </summary>
    bool ShouldCreateOffer(SpecialOffer offer) =>
        !IsSpecialOfferActive(offer) && !TournamentManager.Instance.IsInsideTournament && offer.TakeCue();

    void Create(SpecialOffer offer, bool shouldActivate)
    {
        activeSpecialOffers.Add(offer);
        if (shouldActivate)
        {
            offer.Activate();
            ignSpecialOffers[offer] =
                InnerGameNotifyManager.Instance.Create(new INotifySpecialOffer(), SpecialOfferLayout.Item(offer));
            EncryptedPlayerPrefs.Save();
        }
        // The offer is already in the list, so listeners that ask IsAnySpecialOfferActive get
        // true.
        OnSpecialOfferAvailable?.Invoke(offer, shouldActivate);
    }

    void End(SpecialOffer offer)
    {
        activeSpecialOffers.Remove(offer);
        OnSpecialOfferDurationEnd?.Invoke(offer);
        // An offer restored from the save has no notification here, and Remove then gives false.
        if (ignSpecialOffers.Remove(offer, out var ign))
            ign.SetExpiration(0);
        if (!offer.IsWeekly)
            return;
        currentWeeklyOfferIndex = (currentWeeklyOfferIndex + 1) % weeklySpecialOffers.Length;
        endTimeForLastWeeklySpecialOffer = offer.NextActivationEndDate;
    }
}
