/*
 * Binds the shared offer dialog to the special offer's notification type.
 */
namespace Tidewhisker.Game;

public sealed class INotifySpecialOfferDialog : OfferDialog<INotifySpecialOffer>;
