/*
 * Builds the upgrade dialog with its three tabs and the separate shipyard dialog. The boat tab's
 * round button finds the shipyard by its type when pressed, so neither dialog needs a reference to
 * the other. Binding gives each dialog the part it controls: the tabs for one, the column of rows
 * for the other.
 */
namespace Tidewhisker.Game;

static class UpgradeDialogLayout
{
    const float PageWidth = 870;
    const float PageHeight = 1040;

    /// <summary>
    /// UpgradeDialog.Open passes its number on to these tabs, so changing their order can change
    /// which page a caller gets.
    /// </summary>
    public static Node Dialog(UpgradeDialog dialog) => Kit.Dialog(dialog, Texts.Get("tiers.title"), 980, 1356,
            Kit.Sparkles(620, 160).At(Anchor.Top, 0, 190),
            Kit.Peeking("cats/captain-peek"),
            Kit.Tabs(884, 1154,
                    (Texts.Get("tiers.boatTab"), "upgrades/tab-boat", ShipPage(new ShipPageHeader())),
                    (Texts.Get("tiers.crewTab"), "upgrades/tab-crew", CrewPageLayout.Build(PageWidth, PageHeight)),
                    (Texts.Get("tiers.equipmentTab"), "icons/hook", EquipmentPageLayout.Build(PageWidth, PageHeight)))
                .Pinned(Anchor.Top, 0, -Kit.RibbonClearance).Bind(out dialog.tabs))
        .Named("UpgradeDialogHolder");

    public static Node Shipyard(SkillTierDialog dialog) => Kit.Dialog(dialog, Texts.Get("tiers.shipyardTitle"), 980,
        1356,
        Kit.Peeking("cats/cook-peek"),
        Kit.Well(884, 1154, Kit.Scroll(PageWidth, 1140, Kit.Column(gap: 10).Bind(out dialog.contentView)))
            .Pinned(Anchor.Top, 0, -Kit.RibbonClearance));

    /// <summary>
    /// Looked up at the moment of the press; if no such dialog is found, nothing happens.
    /// </summary>
    static void OpenShipyard() => DialogInteractionHandler.Instance.GetDialog<SkillTierDialog>()?.Open();

    /// <summary>
    /// The scroll view gives up 100 of the page's 1040 units to the header strip and is pinned to
    /// the bottom. Its column starts empty, and the SkillUpgradeList on the scroll view fills it.
    /// </summary>
    static Node ShipPage(ShipPageHeader header) => Kit.Group(PageWidth, PageHeight,
        Kit.Group(SkillRowLayout.Width, 92,
            Kit.RoundButton(Theme.Teal, "upgrades/tab-boat", 76, OpenShipyard).Named("shipyard").Pinned(Anchor.Left),
            Kit.Text("", 310, 38).Aligned(Anchor.Left).Pinned(Anchor.Left, 88).Bind(out header.boatLabel),
            Kit.Plate(Skin.Pill(Theme.Groove, 62), 400, 62,
                Kit.Icon("icons/coin", 72).At(Anchor.Left, 22, 0),
                Kit.Caption("", 320, 38).At(24, 0).Bind(out header.cashLabel)).Pinned(Anchor.Right, -8))
            .Pinned(Anchor.Top, 0, -6).With(header),
        Kit.Scroll(PageWidth, PageHeight - 100, Kit.Column(gap: 10)).Named("tierList").Pinned(Anchor.Bottom, 0, 4)
            .With(new SkillUpgradeList()));
}
