/*
 * Builds the node trees for the experience panel, the prestige dialog and the popup after a claim.
 * Each builder takes the component that will run the tree, binds the labels and nodes into its
 * fields, and attaches or passes on that component. Texts that depend on the game's state start
 * empty and are filled by the component. Figure and Sign are shared by the panel and the dialog,
 * so that both show the same sum of experience times stars.
 */
namespace Tidewhisker.Game;

/// <summary>
/// In Panel the order of children matters: the shade comes before the strip, and the drawer before
/// the cream plate, so that it slides out from behind it. The panel component is attached after its
/// parts are bound, because its OnCreate reads the body's position.
/// </summary>
static class PrestigeLayout
{
    /// <summary>
    /// Looked up at each use, and shared by the drawer and the dialog so that both give the same
    /// warning.
    /// </summary>
    static string WhatResets => Texts.Get("prestige.whatResets");

    // Low enough to leave room for the worn items, which hang under the cash plate.
    public static Node Panel(FishingExperiencePanel panel, Action claim, Action openDialog) =>
        Kit.Layer("fishingExperience",
            Kit.Layer("closeExperienceInfo").With(new PressReleaseButton(onRelease: panel.CloseInfo))
                .With(new ColorFill { Color = Theme.Shade })
                .Hidden().Bind(out panel.dialogCloseBG),
            Kit.Group(1020, 180,
                    Drawer(panel).Pivoted(Anchor.Top).At(Anchor.Bottom, 0, 50).Hidden().Bind(out panel.drawer)
                        .Set(drawer => drawer.Scale = Vector2.UnitX),
                    Kit.Plate(Skin.Tile(Theme.Cream), 1028, 190).Blocking(),
                    Kit.Row(gap: 0,
                            Figure(Texts.Get("prestige.fishingExperience"), "crown/experience", 220,
                                out panel.totalFishingXP),
                            Sign("×"),
                            Figure(Texts.Get("prestige.stars"), "icons/star", 150, out panel.totalStars),
                            Sign("="),
                            Figure(Texts.Get("prestige.incomeBonus"), "icons/coin", 250, out panel.totalFishValue))
                        .Pinned(Anchor.Left, 26, 4),
                    Kit.Button(Theme.Confirm, 250, 146, claim,
                            Kit.Caption(Texts.Get("prestige.collect"), 210, 32).At(0, 30),
                            Kit.Caption("", 210, 48).At(0, -20).Bind(out panel.toBeCollectedFishingXP))
                        .Named("claimExperience").At(Anchor.Right, -145, 0),
                    Kit.RoundButton(Theme.Teal, "icons/info", 76, openDialog).Named("prestigeInfo")
                        .At(Anchor.BottomLeft, 44, -8),
                    Kit.Confetti().Hidden().Bind(out panel.confetti))
                .Named("experiencePanel").At(Anchor.Top, 0, -396).Bind(out panel.body))
        .With(panel);

    /// <summary>
    /// The figures and signs add up to 240 + 44 + 160 + 44 + 290 = 778, which fits the card's 820;
    /// widening one means checking that sum. The button is bound so that the dialog can disable it
    /// when there is nothing to collect.
    /// </summary>
    public static Node Dialog(PrestiegeDialog dialog) => Kit.Dialog(dialog, Texts.Get("prestige.title"), 940, 1240,
        Kit.Showcase(Kit.Icon("crown/experience", 290).With(new Sway(4, 3)), width: 820, height: 350),
        Kit.Body(Texts.Get("prestige.howItWorks"), 820, 110, 32).At(0, 72),
        Kit.Card(820, 180, Kit.Row(gap: 0,
            Figure(Texts.Get("prestige.fishingExperience"), "crown/experience", 240,
                out dialog.currentFishingExperienceLabel),
            Sign("×"),
            Figure(Texts.Get("prestige.stars"), "icons/star", 160, out dialog.currentStarsLabel),
            Sign("="),
            Figure(Texts.Get("prestige.incomeBonusPercent"), "icons/coin", 290, out dialog.currentEarningBonusLabel)))
                .At(0, -88),
        Kit.Body(WhatResets, 820, 100, 30, Theme.SoftText).At(0, -242),
        Kit.Button(Theme.Confirm, 520, 190, dialog.OnCollectClick,
                Kit.Group(490, 160, Kit.Picture("fx/shine").At(-357, 0).With(new RecurringButtonShine(2, 0)))
                    .With(new Mask()),
                Kit.Caption(Texts.Get("prestige.collectFishingExperience"), 440, 38).At(0, 44),
                Kit.Caption("", 440, 72).At(0, -26).Bind(out dialog.fishingExperienceToCollectLabel))
            .Named("collectExperience").At(Anchor.Bottom, 0, 190).Bind(out dialog.button));

    /// <summary>
    /// Starts at scale zero and turned by 12, the state from which RefreshBoatDialog grows it and
    /// swings it to its final angle.
    /// </summary>
    public static Node Popup(RefreshBoatDialog popup) => Kit.Group(680, 260,
            Kit.Rays(820),
            Kit.Plate(Skin.Sticker(Theme.Paper, 740, 270), 740, 270),
            Kit.Icon("crown/experience", 210).At(-210, 6),
            Kit.Text(Texts.Get("prestige.experienceRose"), 400, 44).At(95, 62),
            Kit.Number("", 400, 110, Theme.Critical).At(95, -34).Bind(out popup.percantageIncrease),
            Kit.Confetti())
        .Named("refreshBoat").At(0, 400).Turned(12).Scaled(0).With(popup);

    /// <summary>
    /// Panel gives it a scale of one by zero, so it begins folded flat and ToggleInfo unfolds it
    /// downwards from its top edge.
    /// </summary>
    static Node Drawer(FishingExperiencePanel panel) => Kit.Panel(960, 760,
        Kit.Rays(380).At(-210, 150),
        Kit.Icon("crown/experience", 230).At(-210, 156),
        Kit.Text(Texts.Get("prestige.toCollect"), 420, 38, Theme.SoftText).At(150, 222),
        Kit.Number("", 460, 110, Theme.Critical).At(150, 124).Bind(out panel.fishExpToCollectInOpenDialog),
        Kit.Body("", 840, 110, 36).At(0, -36).Bind(out panel.improvementPercentageInOpenDialog),
        Kit.Well(820, 130, Kit.Body(WhatResets, 780, 100, 30)).At(0, -166),
        Kit.Text(Texts.Get("prestige.collectAgain"), 820, 34, Theme.Highlight).At(0, -282));

    /// <summary>
    /// The name gets 30 units a letter, up to the width less 56 for the icon, the gap and a small
    /// margin. At width 220, a name of three letters gets 90 and one of ten letters is held to 164,
    /// so short names stay close to their icon and long ones stay inside the figure.
    /// </summary>
    static Node Figure(string name, string icon, float width, out Label value) => Kit.Group(width, 130,
        Kit.Row(gap: 4, Kit.Icon(icon, 46), Kit.Text(name, Math.Min(width - 56, name.Length * 30), 28, Theme.SoftText))
            .At(0, 38),
        Kit.Number("", width, 54).At(0, -24).Bind(out value));

    /// <summary>
    /// Shares the height of 130 and the offset of -24 with the value in Figure, so the sign lines
    /// up with the numbers and not with the names.
    /// </summary>
    static Node Sign(string sign) => Kit.Group(44, 130, Kit.Number(sign, 44, 42, Theme.Wood).At(0, -24));
}
