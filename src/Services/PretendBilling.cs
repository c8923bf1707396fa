/*
 * Shows a purchase as a sheet over the game, with the title, the price and two buttons. Purchase
 * wraps the caller's callback in a SystemSheet and Layout draws the picture around it. The first
 * button pressed decides the result: true for confirm, false for cancel.
 */
namespace Tidewhisker.Services;

/// <summary>Stands in for the phone's store with a sheet that takes no money, and says so.</summary>
sealed class PretendBilling : IBilling
{
    /// <summary>
    /// Returns at once. onFinished runs later, on the first press, while the sheet is still fading
    /// out.
    /// </summary>
    public void Purchase(string productId, string title, string price, Action<bool> onFinished) =>
        Stage.Current.Overlay.Add(Layout(new SystemSheet(onFinished), title, price));

    /// <summary>
    /// The sheet sits on the layer's own node, so the fade and the Destroy in its Answer take the
    /// whole picture with them.
    /// </summary>
    static Node Layout(SystemSheet sheet, string title, string price) => Kit.Layer("billingSheet",
            Kit.Panel(900, 900,
                Kit.Ribbon(Texts.Get("billing.title"), 820, Theme.Teal),
                Kit.Window(Theme.Teal, 760, 370,
                    Kit.Icon("messages/till", 300).At(-212, 0),
                    Kit.Card(400, 290,
                        Kit.Body(title, 350, 110, 44).At(0, 66),
                        Kit.Number(price, 350, 92, Theme.Critical).At(0, -50)).At(146, 0)).At(0, 130),
                Kit.Body(Texts.Format("billing.noMoneyTaken", ("highlight", Theme.Highlight)), 760, 130, 38)
                    .At(0, -140),
                Kit.Button(Texts.Get("billing.cancel"), Theme.Wood, 320, 140, () => sheet.Answer(false))
                    .Named("cancelPurchase").At(Anchor.Bottom, -220, 140),
                Kit.Button(Texts.Get("billing.confirm"), Theme.Confirm, 410, 140, () => sheet.Answer(true))
                    .Named("confirmPurchase").At(Anchor.Bottom, 175, 140)))
        .With(new ColorFill { Color = Theme.Shade }, sheet);
}
