/*
 * Creates notifications, opens them from their icons in the side list and photographs their
 * panels. OpenNew creates one and hands over to OpenNotification, which finds the icon by type and
 * taps it. The album shows them one by one through its local Show, which removes each before the
 * next is created, and ends with a crowd of unopened ones.
 */
namespace Tidewhisker.Playtest;

public static class NotificationsPlay
{
    /// <summary>Creates a notification, waits for its icon to slide in and opens it with a tap.</summary>
    public static T OpenNew<T>(this GameSession game, T ign) where T : InnerGameNotify
    {
        InnerGameNotifyManager.Instance.Create(ign);
        game.Wait(1.1);
        game.OpenNotification(ign.Type);
        return ign;
    }

    /// <summary>Taps the newest icon of a kind, and waits for its panel.</summary>
    public static void OpenNotification(this GameSession game, InnerGameNotify.IN_GAME_NOTIFY type)
    {
        var notifications = InnerGameNotifyManager.Instance;
        // The last icon of the type counts as the newest.
        if (notifications.GetUIInGameNotificationItem(type) is not [.., var newest])
        {
            // No icon has two causes, told apart here: either no such notification is active, or
            // one is but has no place in the side list yet.
            throw new PlaytestException(notifications.GetActiveNotifications(type).Count == 0
                ? $"there is no {type} notification"
                : $"the {type} icon waits for room in the side list, which holds "
                    + $"{UIInGameNotificationList.MaxVisibleNotifications} icons already");
        }

        game.Tap(newest.Dialog.icon.Node);
        game.Wait(0.8);
    }

    [State("notifications")]
    static object Notifications() =>
        InnerGameNotifyManager.Instance.ActiveNotifications.Select(ign => ign.Type.ToString());

    [Album("notifications")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame();
        Show("package", new INotifyPackage());
        Show("package-opened", new INotifyPackage(), "wait 0.5");
        Show("letter", new INotifyLetter());
        Show("connect", new INotifyConnectFB());
        Show("review", new INotifyReview(), "tap @star4");
        Show("crab", new INotifyCrab { Content = CageContent.Huge, CashAmount = 123_456_789 });
        Show("lobster", new INotifyLobster());
        Show("gem-chest", new INotifyGemChest());
        Show("gem-chest-unlocked", new INotifyGemChest(), "tap @unlockGemChest \n watch-ad \n wait 2.5");

        // The album creates no notification of this type, so a new game must already have one
        // waiting.
        game.OpenNotification(InnerGameNotify.IN_GAME_NOTIFY.Info);
        gallery.Save("news");
        game.Play("tap @closeNews \n wait 0.6");

        // Nine at once, three of them packages, to show how the side list copes with more than one
        // of a type.
        InnerGameNotify[] waiting =
        [
            new INotifyPackage(), new INotifyGemChest(), new INotifyCrab(), new INotifyLobster(), new INotifyLetter(),
            new INotifyReview(), new INotifyConnectFB(), new INotifyPackage(), new INotifyPackage(),
        ];
        Array.ForEach(waiting, ign => InnerGameNotifyManager.Instance.Create(ign));
        game.Wait(1.2);
        gallery.Save("side-list");

        // The script runs between opening and picture, and an empty one changes nothing. Each
        // panel must have a close button. Removing the notification afterwards keeps its icon from
        // taking up room or being mistaken for a later one of the same type.
        void Show(string name, InnerGameNotify ign, string script = "")
        {
            game.OpenNew(ign);
            game.Play(script);
            gallery.Save(name);
            game.Play("tap @close \n wait 1.5");
            InnerGameNotifyManager.Instance.Remove(ign);
        }
    }
}
