namespace Tidewhisker.Game;

/// <summary>A pack that is on sale within a window of the calendar, for money or for gems.</summary>
[ContentFile("holiday-offers")]
public sealed class HolidayOffer : ScriptableObjectWithId, ISelfChecking
{
    public required string Title { get; init; }
    public required Sprite Picture { get; init; }
    public required Color Color { get; init; }
    public required string ItemId { get; init; }

    /// <summary>The price, if the market does not sell the item.</summary>
    public int GemCost { get; init; }

    public required HolidayOfferAvailability Availability { get; init; }
    public required HolidayPack BehaviourToInstantiate { get; init; }

    /// <summary>False for an offer that an event shows in its own dialog.</summary>
    public bool IsHandledByManager { get; init; } = true;

    public bool AllowMultiplePurchase { get; init; }
    public bool AutoCreateIGN { get; init; } = true;
    public InnerGameNotify.IN_GAME_NOTIFY IGNToUse { get; init; } = InnerGameNotify.IN_GAME_NOTIFY.HolidayOffer;

    public bool IsAvailableAtThisTime => Availability.IsAvailableAtThisTime;

    public float SecondsUntilExpiration =>
        (float)Math.Max(0, Clock.Until(Clock.ToUtc(Availability.GetExpireDate())).TotalSeconds);

    /// <summary>Puts the offer's card under a node, ready to sell.</summary>
    public HolidayOfferBehaviour Instantiate(Node parent, Action<HolidayOffer>? onOfferBought)
    {
        var behaviour = BehaviourToInstantiate.Build(this);
        behaviour.Init(this, onOfferBought);
        return parent.Add(behaviour);
    }

    public void Check(ContentCheck check)
    {
        var isOnMarket = check.Content.Settings<Market>().Products.ContainsKey(ItemId);
        check.That(isOnMarket != GemCost > 0, "gemCost", "must be given exactly when the market lacks the item");
    }
}
