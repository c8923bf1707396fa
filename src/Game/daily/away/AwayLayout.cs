/*
 * Builds the away dialog's node tree around an existing UIOfflineFishingDialog. Bind stores the
 * pieces that change in the dialog's fields, and the button callbacks lead back to its methods.
 * Texts created empty here get their words elsewhere.
 */
namespace Tidewhisker.Game;

static class AwayLayout
{
    /// <summary>
    /// Shared heights: CashY keeps the number level with its card, and ButtonsY keeps the bottom
    /// row in line.
    /// </summary>
    const float CashY = -40;
    const float ButtonsY = -480;

    /// <summary>
    /// The success group and the x2 caption start hidden at the double-up button's own position,
    /// 165 across, so either can show in its place.
    /// </summary>
    public static Node Dialog(UIOfflineFishingDialog dialog) => Kit.Dialog(dialog, Texts.Get("away.title"), 920, 1300,
        Kit.Peeking("cats/elder-peek"),
        Kit.Picture("away/night-watch").Pinned(Anchor.Top, 0, -Kit.RibbonClearance),
        Kit.Sparkles(380, 200).At(0, 340),
        Kit.Text(Texts.Get("away.hint"), 780, 34, Theme.SoftText).At(0, 85),
        Kit.Card(780, 150, Kit.Icon("icons/coin", 104).At(Anchor.Left, 86, 4)).At(0, CashY - 4),
        Kit.Number("", 580, 84, Theme.Critical).At(50, CashY).Bind(out dialog.earnedText),
        Kit.Well(780, 200,
            Kit.Text("", 730, 36).At(0, 54).Bind(out dialog.awayTimeLabel),
            Kit.Meter(Theme.Teal, 410, 44).At(-130, -36).Bind(out dialog.awayTimeMeter),
            Kit.Icon("icons/clock", 80).At(-325, -36),
            Kit.Button(Texts.Get("away.extend"), Theme.Teal, 260, 104, dialog.OnIncreaseMaximumAwayTime)
                .Named("moreAwayTime").At(230, -36).Bind(out dialog.moreTimeButton)).At(0, -240),
        Kit.Button(Texts.Get("away.collect"), Theme.Confirm, 300, 160, () => dialog.Close(false))
            .Named("collectAway").At(-240, ButtonsY),
        DoubleUpButton(dialog).At(165, ButtonsY),
        Kit.Group(450, 160,
                Kit.Icon("icons/check", 90).At(-170, 0).With(new CheckmarkEnableTween()),
                Kit.Caption("", 320, 64, Theme.Gold).At(45, 0).Bind(out dialog.successOnDoubleLabel),
                Kit.Confetti())
            .At(165, ButtonsY).Hidden().Bind(out dialog.successOnDouble),
        Kit.Caption("", 400, 170, Theme.Gold).At(165, ButtonsY).Hidden().Bind(out dialog.x2));

    static Node DoubleUpButton(UIOfflineFishingDialog dialog)
    {
        var button = Kit.AdButton("", 450, 160, dialog.OnDoubleUpClicked).Named("doubleUp")
            .Holding(CrownExpGranter.Badge(ADS_Placement.DoubleUp));
        // One node fills both fields, and the next line already needs the label.
        button.Bind(out dialog.doubleUpButton).Bind(out dialog.multiplyAmountLabel);
        dialog.multiplyAmountLabel.Node.Y = 8;
        // The loading text sits below the caption raised to 8. Find must return a node named face,
        // or this throws while the dialog is being built.
        button.Find("face")!.Add(Kit.Caption("", 400, 28).At(0, -42).Bind(out dialog.loadingAdsText));
        return button;
    }
}
