/*
 * Builds the notification item, icon and dialog together, for whichever wheel bonus dialog the
 * daily settings name. Item picks the builder, and any value other than RandomReward falls back to
 * the wheel dialog. Each builder creates the dialog object first, because the layout then binds
 * its labels and nodes into that object's fields and its buttons call its methods.
 */
namespace Tidewhisker.Game;

static class WheelBonusLayout
{
    /// <summary>The dialog that the content names for the wheel's bonus.</summary>
    public static UIInGameNotificationItem Item() => Content.Settings<DailySettings>().WheelBonusDialog switch
    {
        WheelBonusDialog.RandomReward => RandomRewardItem(),
        _ => WheelItem(),
    };

    /// <summary>
    /// Both multiplier captions start empty, since INotifyWheelBonus.OnFrame fills them: a bonus of
    /// 3 gives "3x" in the dialog and "x3" on the icon. The sparkles start hidden and are switched
    /// on at 4.
    /// </summary>
    public static UIInGameNotificationItem WheelItem()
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

    public static UIInGameNotificationItem RandomRewardItem()
    {
        var dialog = new INotifyRandomRewardDialog();
        var icon = NotificationLayout.Icon("wheelBonusIcon", "icons/wheel", Texts.Get("wheel.bonusIcon"));
        // The dialog needs the icon's button to disable it while open and enable it again on the
        // way back. The button row below starts hidden for the same reason: OnOpened shows it.
        dialog.iconButton = icon.Get<NotificationIcon>().button;
        return NotificationLayout.Item(dialog, icon, Texts.Get("wheel.bonusTitle"), 860, 900,
            Kit.Showcase(Kit.Icon("icons/wheel", 330).With(new Sway(4, 3)), height: 400),
            Kit.Body(Texts.Get("wheel.bonusBody"), 720, 120, 36).At(0, -150)
                .Bind(out dialog.text),
            NotificationLayout.Buttons(
                    Kit.Button(Texts.Get("wheel.goToWheel"), Theme.Confirm, 340, 130, dialog.GoToWheel)
                        .Named("goToWheel"),
                    Kit.Button(Texts.Get("wheel.gotIt"), Theme.Wood, 340, 130, () => dialog.Close(false))
                        .Named("gotIt"))
                .Hidden().Bind(out dialog.someExampleButtons));
    }
}
