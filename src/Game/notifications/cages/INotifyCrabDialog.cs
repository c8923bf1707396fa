/*
 * Passes on the crab titles, in CageContent order, and the picture prefix.
 */
namespace Tidewhisker.Game;

public sealed class INotifyCrabDialog()
    : INotifyCageDialog([Texts.Get("cages.crabEmpty"), Texts.Get("cages.crabSmall"), Texts.Get("cages.crabMedium"),
        Texts.Get("cages.crabLarge")], "notifications/crab");
