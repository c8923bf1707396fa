namespace Tidewhisker.Game;

static class WheelBonusLayout
{
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyWheelBonus();
        var icon = NotificationLayout.Icon("wheelBonusIcon", "icons/wheel", "");
        icon.Get<NotificationIcon>().tags
            .Add(Kit.Caption("", 110, 50, Theme.Gold).At(-22, 34).Turned(12).Bind(out dialog.bonusLabelIcon));
        return NotificationLayout.Item(dialog, icon, Texts.Get("wheel.bonusTitle"), 860, 1080,
            Kit.Showcase(Kit.Group(0, 0,
                Kit.Icon("icons/wheel", 350).At(-160, 4).With(new Sway(4, 3)),
                Kit.Caption(Texts.Get("wheel.income"), 240, 56).At(180, 110),
                Kit.Caption("", 320, 180, Theme.Gold).At(180, -20).Bind(out dialog.bonusLabelDialog),
                Kit.Sparkles(300, 300).At(180, 0).Scaled(1.3f).Hidden().Bind(out dialog.quadrupleParticles))),
            Kit.Text(Texts.Get("wheel.higherRestarts"), 720, 34, Theme.SoftText).At(0, -100),
            Kit.Card(740, 116,
                Kit.Icon("icons/clock", 80).At(Anchor.Left, 70, 4),
                Kit.Countdown(500, 56).At(20, 4).Bind(out dialog.timerLabel)).At(0, -200),
            NotificationLayout.Buttons(
                Kit.Button(Texts.Get("wheel.spinAgain"), Theme.Confirm, 420, 140, dialog.GoToShop).Named("spinAgain")
                    .Holding(CrownExpGranter.Badge(ADS_Placement.SpinWheelDialog))));
    }
}
