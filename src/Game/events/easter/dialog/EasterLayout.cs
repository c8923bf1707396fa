/*
 * Builds the notification item and the dialog of the Easter hunt. Item creates the dialog first,
 * then binds its slots, labels and holders while the tree is made, and wires the buy button to its
 * UnlockBigReward. Labels left empty here are filled by the dialog's UpdateUI when it opens.
 * Meadow makes the picture in the middle, where the views before and after the purchase share one
 * place.
 */
namespace Tidewhisker.Game;

static class EasterLayout
{
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyEasterEventDialog();
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("easterIcon", "easter/icon", Texts.Get("easter.easterIcon"))
                .Hopping(), Texts.Get("easter.title"), 900, 1340,
            Kit.Body(Texts.Get("easter.howItWorks"), 780, 104).At(0, 480),
            Kit.Well(790, 176, EggLayout.Slots(96, gap: 10, out dialog.instantiatedEggs)).At(0, 326),
            Meadow(dialog).At(0, -10),
            Kit.Text("", 780, 36, Theme.Highlight).At(0, -284).Bind(out dialog.basketLabel),
            Kit.Row(gap: 10,
                Kit.Icon("icons/clock", 52),
                Kit.Text(Texts.Get("easter.timeLeft"), 136, 32, Theme.SoftText),
                Kit.Text("", 150).Aligned(Anchor.Left).Bind(out dialog.expiresLabel)).At(0, -356),
            NotificationLayout.Buttons(Kit.Button(Theme.Confirm, 420, 140, dialog.UnlockBigReward,
                Kit.Row(gap: 4,
                    Kit.Icon("icons/gem", 76).Bind(out dialog.priceIcon),
                    Kit.Caption("", 160, 58).Bind(out dialog.buttonLabel))).Named("buyEasterBasket")));
    }

    static Node Meadow(INotifyEasterEventDialog dialog)
    {
        // Has to be bound before the tree below, where PeekButton reads the field.
        var preview = RewardLayout.Preview().Bind(out dialog.rewardPreviewDialog);
        // The gift and the peek button show until the basket is bought, and the row of reward
        // boxes from then on. The effects wait for a purchase made in the open dialog.
        return Kit.Picture("easter/meadow").Holding(
            Kit.Layer("gift",
                Kit.Rays(440, Theme.Paper).At(110, 0),
                Kit.Picture("easter/bunny-cat").Scaled(0.85f).At(-215, -82),
                Kit.Picture("easter/basket").At(110, -24).With(new Sway(2, 3)),
                preview.At(110, 60)).Bind(out dialog.giftHolder),
            RewardLayout.PeekButton(dialog.rewardPreviewDialog).At(320, -160).Bind(out dialog.InfoButton),
            Kit.Row(gap: 20).Scaled(1.6f).At(0, -20).Bind(out dialog.rewardBoxHolder),
            Kit.Group(0, 0, Kit.Sparkles(700, 380), Kit.Confetti()).Hidden().Bind(out dialog.effectsHolder));
    }
}
