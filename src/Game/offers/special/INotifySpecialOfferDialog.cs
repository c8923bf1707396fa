namespace Tidewhisker.Game;

/// <summary>Frames an offer's card. The card sells; the manager takes the notification away once it has.</summary>
public sealed class INotifySpecialOfferDialog : InGameNotificationDialog<INotifySpecialOffer>;
