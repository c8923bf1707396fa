/*
 * Builds the items of the crab and lobster cages, which differ in dialog and icon and share one
 * panel layout.
 */
namespace Tidewhisker.Game;

static class CageLayout
{
    public static UIInGameNotificationItem Crab() =>
        Item(new INotifyCrabDialog(),
            NotificationLayout.Icon("crabIcon", "notifications/crab-cage", Texts.Get("cages.crabIcon")));

    public static UIInGameNotificationItem Lobster() =>
        Item(new INotifyLobsterDialog(),
            NotificationLayout.Icon("lobsterIcon", "notifications/lobster-cage", Texts.Get("cages.lobsterIcon")));

    /// <summary>
    /// Title, remark, picture and cash are blank here; the dialog fills them through the bound
    /// fields whenever it opens. Collecting calls RemoveDialog, which settles the notification and
    /// so pays.
    /// </summary>
    static UIInGameNotificationItem Item(INotifyCageDialog dialog, Node icon) =>
        NotificationLayout.Item(dialog, icon.Hopping(), "", 860, 1080,
            Kit.Showcase(Kit.Plate(null, 500, 416).Bind(out dialog.catchType).With(new HoveringSizeTween())),
            Kit.Text("", 720, 34, Theme.SoftText).At(0, -100).Bind(out dialog.remark),
            NotificationLayout.Prize().At(0, -200).Bind(out dialog.cashAmount),
            NotificationLayout.Buttons(
                Kit.Button(Texts.Get("cages.collect"), Theme.Confirm, 420, 140, dialog.RemoveDialog)
                    .Named("collectCage")));
}
