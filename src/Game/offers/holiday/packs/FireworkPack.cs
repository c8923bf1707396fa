/*
 * Pairs a firework with its amount and has HolidayOfferLayout build the offer from them.
 */
namespace Tidewhisker.Game;

public sealed class FireworkPack : HolidayPack
{
    public required FireworkConsumable FireworkConsumableToGrant { get; init; }
    public required int FireworkAmount { get; init; }

    public override HolidayOfferBehaviour Build(HolidayOffer offer) => HolidayOfferLayout.Fireworks(offer, this);
}
