/*
 * Builds the one card that serves both a cat's offer and a hired cat. Item creates the dialog
 * first, then binds labels, buttons and icon parts into its fields as the tree is built. Texts
 * left empty here, and the choice of which buttons show, are settled by the dialog once it has its
 * notification.
 */
namespace Tidewhisker.Game;

static class CrewDialogLayout
{
    const float ButtonWidth = 350;
    const float ButtonHeight = 160;

    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyNewCrewDialog();
        // The level tag and the activate button are each bound twice, as the part to hide or
        // disable and as the label to rewrite. All four buttons share a row, and the dialog
        // switches off those that don't apply.
        return NotificationLayout.Item(dialog, new INotifyDialogCrewTween(), Icon(dialog), "", 880, 850,
            Kit.Row(gap: 16,
                    Kit.Tag("", Theme.Teal, 220, 60).Bind(out dialog.title),
                    Kit.Tag("", Theme.Wood, 130, 60).Bind(out dialog.levelTag).Bind(out dialog.levelLabel))
                .At(Anchor.Top, 0, -146),
            Kit.Body("", 750, 90, 32, Theme.SoftText).At(Anchor.Top, 0, -236).Bind(out dialog.description),
            BonusLines.Build(760, 190).At(Anchor.Top, 0, -392).Bind(out dialog.attributes),
            Kit.Text("", 720, 34, Theme.Critical).At(Anchor.Top, 0, -530).Bind(out dialog.expireLabel),
            Kit.Row(gap: 24,
                    Kit.Button(Theme.Confirm, 500, ButtonHeight, dialog.Unlock,
                            Kit.Caption(Texts.Get("crew.comeAboard"), 190, 50).At(-105, 0),
                            Kit.Caption("", 200, 54).At(105, 0).Bind(out dialog.unlockLabel))
                        .Named("unlockCrew").Bind(out dialog.unlockButton),
                    Kit.Button(Theme.Confirm, ButtonWidth, ButtonHeight, dialog.Upgrade,
                            Kit.Caption("", 300, 40).Sized(300, 122).At(0, -2).Bind(out dialog.upgradeLabel))
                        .Named("upgradeCrew").Bind(out dialog.upgradeButton),
                    Kit.Button(Texts.Get("crew.inviteFriends"), Theme.Royal, ButtonWidth, ButtonHeight)
                        .Named("inviteFriends")
                        .Bind(out dialog.inviteFriendsButton),
                    Kit.Button("", Theme.Teal, ButtonWidth, ButtonHeight, dialog.Activate)
                        .Named("activateCrew").Bind(out dialog.activateButton).Bind(out dialog.activateLabel))
                .At(Anchor.Bottom, 0, 176));
    }

    /// <summary>
    /// Adapts the common notification icon: its own shadow and picture are switched off, and the
    /// bust goes into the medallion instead, empty until the dialog sets its sprite.
    /// </summary>
    static Node Icon(INotifyNewCrewDialog dialog)
    {
        const float size = NotificationLayout.IconSize;
        const float coverSize = size - 10;
        var icon = NotificationLayout.Icon("crewIcon", "cats/unknown", "");
        var parts = icon.Get<NotificationIcon>();
        icon.Find("shadow")!.Active = parts.picture.Node.Active = false;

        // Large enough to be read when a crowded column is shrunk.
        parts.caption.FontSize = 33;
        parts.medallion.Node.Add(CrewLayout.Bust(null, size).Bind(out dialog.portraitImage));
        // Hidden until the dialog finds the skill on cooldown. Moving it to the back keeps it
        // behind the other tags.
        parts.tags.Add(Kit.Icon("fx/disc", coverSize).Tinted(Theme.Shadow.WithAlpha(0.5f)).Hidden()
            .Bind(out dialog.cooldownCover)).MoveToBack();
        return icon;
    }
}
