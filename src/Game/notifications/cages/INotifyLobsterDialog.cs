/*
 * Passes on the lobster titles, in CageContent order, and the picture prefix.
 */
namespace Tidewhisker.Game;

public sealed class INotifyLobsterDialog()
    : INotifyCageDialog([Texts.Get("cages.lobsterEmpty"), Texts.Get("cages.lobsterSmall"),
        Texts.Get("cages.lobsterMedium"), Texts.Get("cages.lobsterLarge")], "notifications/lobster");
