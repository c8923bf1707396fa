namespace Tidewhisker.Game;

/// <summary>Frames an offer's card, and closes when the offer is over so that it cannot be bought again.</summary>
public abstract class OfferDialog<T> : InGameNotificationDialog<T> where T : InnerGameNotify
{
    protected override void OnOpened() => inGameNotification.OnNotificationExpired += () => Close(true);
}
