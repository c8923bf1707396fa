/*
 * Lays out the crown tree dialog and the reset dialog, and binds their changing parts into the
 * components passed in. The tree's nodes come from CrownTreePlan, one shell for each place. The
 * row of reward markers starts empty and is filled by CrownSkillLimitManager.
 */
namespace Tidewhisker.Game;

static class CrownTreeLayout
{
    const float InnerWidth = 896;
    const float ColumnStep = 170;
    const float RowStep = 160;

    public static Node Dialog(UISkillTreeDialog dialog, CrownSkillLimitManager limits, Action openReset)
    {
        var peeks = dialog.peeks;
        // The tap area reaches far past the dialog, so that a tap beside an open bubble closes it.
        // The peeks layer comes last to keep bubbles above the tree and the markers. A press on
        // the reset button opens the reset dialog first and then closes any bubble.
        return Kit.Dialog(dialog, Texts.Get("crown.title"), 990, 1530,
                Kit.TapArea("cancelDialog", peeks.ClosePeekDialogs).Stretched(-1000).Hidden().With(peeks),
                Kit.Rays(420).At(Anchor.Top, 0, 130).Bind(out Node rays),
                dialog.emblem.Build().At(Anchor.Top, 0, 140).With(new CrownLevelCrownTween(dialog.emblem)),
                Balances(dialog).Pinned(Anchor.Top, 0, -112),
                Kit.Row(gap: 10).At(Anchor.Top, 0, -330).With(limits),
                Tree(openReset + peeks.ClosePeekDialogs).Pinned(Anchor.Bottom, 0, 72),
                Kit.Layer("peeks").Bind(out peeks.peekDialogPositionReference))
            .Set(_ => rays.MoveToBack());
    }

    /// <summary>
    /// The confirm button has no text of its own; the dialog gets it both as button and as label
    /// for the price.
    /// </summary>
    public static Node Reset(ResetDialog dialog) => Kit.Dialog(dialog, Texts.Get("crown.resetTitle"), 860, 940,
        Kit.Showcase(Kit.Icon("crown/reset", 310), Theme.Royal, height: 380),
        Kit.Body(Texts.Get("crown.resetHint"), 720, 120, 36).At(0, -126),
        Kit.ScaleButton(Theme.Gem.Lighter(0.12f), 440, 140, dialog.ResetSkills).Named("confirmReset")
            .At(Anchor.Bottom, 0, 166).Bind(out dialog.button).Bind(out dialog.costLabel));

    static Node Balances(UISkillTreeDialog dialog) => Kit.Group(InnerWidth, 116,
        Kit.Meter(Theme.Gold, 590, 56).Pinned(Anchor.TopLeft, 36, -8).Bind(out dialog.crownExpMeter)
            .Holding(Kit.Caption("", 480, 34).Bind(out dialog.crownLevelExpLabel)),
        Kit.Icon("icons/crown", 84).At(Anchor.TopLeft, 42, -32),
        Kit.Text(Texts.Get("crown.experienceHint"), 860, 28, Theme.SoftText).Pinned(Anchor.Bottom, 0, 4),
        Kit.Plate(Skin.Pill(Theme.Groove, 56), 200, 56,
            Kit.Icon("icons/skill-point", 80).At(Anchor.Left, 12, 2),
            Kit.Caption("", 120, 42).At(22, 0).Bind(out dialog.skillPointLabel)).Pinned(Anchor.TopRight, -8, -8));

    /// <summary>
    /// Columns count from the middle and may be fractions, and rows count downwards: column 1.5 in
    /// row 2 stands at 255, 92.
    /// </summary>
    static Node Tree(Action openReset) => Kit.Picture("crown/board").Holding(
        Kit.Sparkles(InnerWidth - 80, 940, Color.White).Faded(0.4f),
        Kit.Layer("tree").Holding(Content.Settings<CrownTreePlan>().Places.Select(place => new Node("shell")
            .At(place.Column * ColumnStep, 412 - place.Row * RowStep)
            .With(new VisualSkillShell(place.Skill, place.IsAlteredVisuals)))),
        Kit.Button(Texts.Get("crown.resetTree"), Theme.Ribbon, 160, 92, openReset).Named("resetTree")
            .Pinned(Anchor.TopRight, -30, -30));
}
