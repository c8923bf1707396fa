/*
 * Builds the item dialog's node tree and, on the way, gives the dialog component the references it
 * later writes to. The component is created first; each Bind then fills one of its fields through
 * an out argument, so UIEquipmentDialog can use them once the tree is built. Captions start empty
 * and the icon has no sprite, because the dialog's UpdateUI sets them from the item being shown.
 */
namespace Tidewhisker.Game;

static class EquipmentDialogLayout
{
    const float Width = 880;

    public static Node Build()
    {
        var dialog = new UIEquipmentDialog();
        var panel = Kit.Dialog(dialog, "", Width, 1120,
            Kit.Rays(560).Faded(0.8f).At(Anchor.Top, 0, -290),
            Kit.Tile(Theme.Teal, 300,
                    Kit.Fill(Theme.Cream, 24).Sized(262, 262).At(0, 3.5f).Bind(out dialog.iconBackground),
                    Kit.Icon((Sprite?)null, 240).At(0, 3.5f).Bind(out dialog.icon),
                    Kit.Tag("", Theme.Teal, 130, 52).At(Anchor.Bottom, 0, 12)
                        .Bind(out dialog.rarityTag).Bind(out dialog.rarityLabel),
                    EquipmentPageLayout.LevelUpMarker(92).At(Anchor.TopRight, -4, -40).Bind(out dialog.lvlUpObject))
                .At(Anchor.Top, 0, -290).Bind(out dialog.equipmentIconHolder),
            Kit.Meter(Theme.Gold, 420, 52).At(Anchor.Top, 44, -502).Bind(out dialog.lvlBar),
            Kit.Caption("", 280, 34).At(Anchor.Top, 54, -502).Bind(out dialog.currentAndMaxAmountLabel),
            Kit.Tag("", Theme.Teal, 130, 64).At(Anchor.Top, -196, -502)
                .Bind(out dialog.lvlCircle).Bind(out dialog.lvlLabel),
            Kit.Body("", 740, 90, 32, Theme.SoftText).At(Anchor.Top, 0, -586).Bind(out dialog.descriptionLabel),
            BonusLines.Build(760, 200).At(Anchor.Top, 0, -734).Bind(out dialog.valueAndAttribute),
            Kit.Row(gap: 24, UpgradeButton(dialog),
                    Kit.Button("", Theme.Teal, 330, 164, dialog.EquipOrUnequip).Named("equipItem")
                        .Bind(out dialog.equipButton).Bind(out dialog.equipButtonLabel))
                .At(Anchor.Bottom, 0, 180),
            Kit.Confetti().At(Anchor.Top, 0, -290).Hidden().Bind(out dialog.lvlupSplash));
        // The ribbon is found by name, as no call above creates it. It is moved to the front so
        // that the rays and the icon tile don't cover the title.
        panel.Find("ribbon")!.Bind(out dialog.rarityBanner).Bind(out dialog.titleLabel).MoveToFront();
        return panel;
    }

    /// <summary>
    /// Both captions take the same place on the button. UpdateButtons shows the cost when the item
    /// is ready to level up and the other caption when it isn't, so one of the two is visible at a
    /// time.
    /// </summary>
    static Node UpgradeButton(UIEquipmentDialog dialog) => Kit.Button(Theme.Teal, 400, 164, dialog.Upgrade,
            Kit.Caption("", 340, 41).Sized(340, 124).At(0, -2).Bind(out dialog.upgradeButtonCostLabel),
            Kit.Caption("", 340, 38).Sized(340, 124).At(0, -2).Bind(out dialog.upgradeButtonNeedMoreLabel))
        .Named("upgradeItem").Bind(out dialog.upgradeButton);
}
