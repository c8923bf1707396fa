/*
 * Builds the new fish item with a blank picture, star count, name and description. All four are
 * bound to INotifyNewFishDialog, which fills them when it is given its notification.
 */
namespace Tidewhisker.Game;

static class NewFishLayout
{
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyNewFishDialog();
        var icon = NotificationLayout.Icon("newFishIcon", "icons/hook", Texts.Get("newFish.newFishIcon"));
        // The dialog later replaces the hook with the species' picture, so the box is made wider
        // than it is high. This is done before the icon is handed on to the item.
        icon.Get<NotificationIcon>().picture.Node.Sized(120, 96);
        return NotificationLayout.Item(dialog, icon.Hopping(), Texts.Get("newFish.title"), 860, 1080,
            Kit.Showcase(Kit.Group(0, 0,
                Kit.Plate(null, 500, 380).Bind(out dialog.fish).With(new HoveringTween()),
                Kit.Icon("icons/star", 150).At(280, -140).Turned(-8)
                    .Holding(Kit.Caption("", 80, 56).At(0, -4).Bind(out dialog.starsLabel)))),
            Kit.Text("", 720, 64).At(0, -116).Bind(out dialog.fishTitle),
            Kit.Body("", 720, 100, 36, Theme.SoftText).At(0, -215).Bind(out dialog.fishDecriptionLabel),
            NotificationLayout.Buttons(
                Kit.Button(Texts.Get("newFish.claimFish"), Theme.Confirm, 420, 140, dialog.ClaimButton)
                    .Named("claimFish")),
            Kit.Confetti().At(0, 200));
    }
}
