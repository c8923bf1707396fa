using static Tidewhisker.Game.InnerGameNotify;

namespace Tidewhisker.Game;

static class NotificationsFeature
{
    public static void Install(MainLayers scene)
    {
        var kinds = scene.NotificationKinds;
        kinds.Add<INotifyPackage>(IN_GAME_NOTIFY.Package, PackageLayout.Item);
        kinds.Add<INotifyGemChest>(IN_GAME_NOTIFY.GemChest, GemChestLayout.Item);
        kinds.Add<INotifyCrab>(IN_GAME_NOTIFY.Crab, CageLayout.Crab);
        kinds.Add<INotifyLobster>(IN_GAME_NOTIFY.Lobster, CageLayout.Lobster);
        kinds.Add<INotifyInfo>(IN_GAME_NOTIFY.Info, NewsLayout.Item);
        kinds.Add<INotifyLetter>(IN_GAME_NOTIFY.Letter, NoteLayout.Letter);
        kinds.Add<INotifyReview>(IN_GAME_NOTIFY.Review, NoteLayout.Review);
        kinds.Add<INotifyConnectFB>(IN_GAME_NOTIFY.ConnectFacebook, NoteLayout.Connect);

        var list = scene.Notifications.Attach(new UIInGameNotificationList());
        scene.Managers.With(
            new InnerGameNotifyManager(kinds, list, scene.Dialogs), new CrabCageHandler(), new InfoHandler());
    }
}
