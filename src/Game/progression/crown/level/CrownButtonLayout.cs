/*
 * Builds the crown button's nodes and binds them into the button and its motion. The emblem stands
 * beside the button body, not inside it, so the body can shrink to nothing while the crown and the
 * bar it holds stay visible.
 */
namespace Tidewhisker.Game;

static class CrownButtonLayout
{
    public static Node Button(CrownDialogButton button, Action openTree)
    {
        // The motion gets the emblem before Build has filled it, which works because it reads the
        // emblem's nodes only later.
        var motion = button.motion = new CrownButtonMotion(button.emblem);
        return Kit.Group(210, 104,
                Kit.Button(Theme.Royal, 210, 104, openTree + button.SkillDialogOpened,
                        Kit.Caption("", 84, 52).At(48, 0).Bind(out button.restingLevelLabel))
                    .Holding(Kit.Badge("", 52).At(Anchor.BottomRight, -14, 14).Scaled(0).Hidden()
                        .Bind(out button.notisHolder).Bind(out button.skillpointOnNotisCountLabel))
                    .Named("crownButton").Bind(out motion.buttonBodyHolder),
                button.emblem.Build().At(-46, 10).Scaled(CrownButtonMotion.RestingScale).Holding(
                    Kit.Group(420, 60,
                        Kit.Meter(Theme.Gold, 420, 60).Bind(out button.expMeter),
                        Kit.Caption("", 380, 36).Bind(out button.crownLevelExpLabel))
                    .Hidden().Bind(out motion.expMeterHolder)))
            .Named("crown").With(motion, button);
    }
}
