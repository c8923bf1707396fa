namespace Tidewhisker.Game;

/// <summary>Shelves each holiday offer in its window, and remembers which were announced and bought.</summary>
[StartsAfter(typeof(InnerGameNotifyManager), typeof(TournamentManager))]
public sealed class HolidayOfferManager(Node shelf, IReadOnlyList<HolidayOffer> offers) : Component, ISingleton
{
    const string KEY_BOUGHT_OFFERS = "KEY_BOUGHT_OFFERS";
    const string KEY_STARTED_OFFERS = "KEY_STARTED_OFFERS";

    readonly Dictionary<HolidayOffer, HolidayOfferBehaviour> instantiatedOffers = [];
    readonly Dictionary<HolidayOffer, INotifyHolidayOffer> ignOffers = [];
    HashSet<string> startedOffers = [];
    HashSet<string> boughtOffers = [];

    /// <summary>Manages every offer of the content that is not left to an event.</summary>
    public HolidayOfferManager(Node shelf)
        : this(shelf, [.. Content.All<HolidayOffer>().Where(offer => offer.IsHandledByManager)])
    {
    }

    public bool IsBought(HolidayOffer offer) => boughtOffers.Contains(offer.Id);

    public bool IsVisuallyActive(HolidayOffer offer) => instantiatedOffers.ContainsKey(offer);

    /// <summary>Some offer has been announced and has not ended since.</summary>
    public bool IsAnyOffersActive() => startedOffers.Count > 0;

    public void MarkOfferAsBought(HolidayOffer offer)
    {
        if (!offer.AllowMultiplePurchase)
            boughtOffers.Add(offer.Id);
    }

    protected override void OnCreate()
    {
        boughtOffers = EncryptedPlayerPrefs.GetJson<HashSet<string>>(KEY_BOUGHT_OFFERS) ?? [];
        startedOffers = EncryptedPlayerPrefs.GetJson<HashSet<string>>(KEY_STARTED_OFFERS) ?? [];
    }

    protected override void OnStart() => OnFrame();

    // By index: an enumerator of a read-only list is an object, and this runs every frame.
    protected override void OnFrame()
    {
        for (var index = 0; index < offers.Count; index++)
        {
            var offer = offers[index];
            var isOpen = offer.IsAvailableAtThisTime;
            if (!isOpen)
                boughtOffers.Remove(offer.Id);
            if (!isOpen || IsBought(offer))
                Expire(offer);
            // A cat bought during a tournament would be lost with the run's skills.
            else if (!IsVisuallyActive(offer) && !TournamentManager.Instance.IsInsideTournament)
                Shelve(offer);
        }
    }

    protected override void OnSave()
    {
        EncryptedPlayerPrefs.SetJson(KEY_BOUGHT_OFFERS, boughtOffers);
        EncryptedPlayerPrefs.SetJson(KEY_STARTED_OFFERS, startedOffers);
    }

    void Shelve(HolidayOffer offer)
    {
        if (startedOffers.Add(offer.Id) && offer.AutoCreateIGN)
        {
            ignOffers[offer] =
                InnerGameNotifyManager.Instance.Create(new INotifyHolidayOffer(offer), HolidayOfferLayout.Item(offer));
        }
        instantiatedOffers[offer] = offer.Instantiate(shelf, MarkOfferAsBought);
    }

    void Expire(HolidayOffer offer)
    {
        startedOffers.Remove(offer.Id);
        if (instantiatedOffers.Remove(offer, out var tile))
            tile.Node.Destroy();
        if (ignOffers.Remove(offer, out var ign))
            ign.SetExpiration(0);
    }
}
