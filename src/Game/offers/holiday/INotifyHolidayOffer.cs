/*
 * Carries an offer to its dialog under the type that the offer names; HolidayOfferManager creates
 * it and expires it.
 */
namespace Tidewhisker.Game;

/// <summary>Announces a holiday offer, once.</summary>
public sealed class INotifyHolidayOffer(HolidayOffer offer) : InnerGameNotify
{
    public HolidayOffer Offer { get; } = offer;

    public override bool IsClearable => true;

    public override IN_GAME_NOTIFY Type => Offer.IGNToUse;

    public override bool RemoveOnReset => true;

    public override bool RemoveOnExit => true;
}
