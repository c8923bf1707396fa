/*
 * Builds the panel for one challenge as a card with two layers: the goal under way, and a finished
 * state that begins hidden. Bind and With hand the parts to the UIEventChallenge made first, whose
 * UpdateUI later fills the texts and switches between the layers. No challenge is attached here,
 * so the dialog that adds the panel to its column must also call SetupChallenge on it.
 */
namespace Tidewhisker.Game;

static class ChallengeLayout
{
    public const int MaxPanels = 3;

    public static UIEventChallenge Panel(EventContent theme)
    {
        // The colours are only stored here. The panel's OnStart puts them on the meter, which is
        // built in white below, so they have to be set before the panel starts.
        var panel = new UIEventChallenge { color_meter = theme.ColorMain, color_meterBg = theme.ColorMainLighter };
        Kit.Card(EventLayout.PageWidth, 250,
                Kit.Layer("underWay",
                    Kit.Tag("", theme.ColorMain, 124, 50).At(-330, 64).Bind(out panel.currentGoalLbl),
                    new Node("goal").Sized(450, 96).At(-26, 64).With(panel.descLabel = new Super_TemplateText
                    {
                        FontSize = 34,
                        Color = Theme.Text,
                        Wraps = true,
                        Alignment = Anchor.Left,
                    }),
                    Kit.MoneyMeter(Color.White, 580, 64, Color.White).At(-102, -48).Bind(out panel.progressMeter)
                        .Holding(Kit.Caption("", 520, 36).Bind(out panel.progressMeterText)),
                    Kit.Button(Texts.Get("challenges.claim"), Theme.Confirm, 590, 116, panel.ClaimGoalReward)
                        .Named("claimGoal")
                        .At(-102, -50).Hidden().Bind(out panel.claimRewardButton),
                    Kit.Medallion(theme.ColorMainLighter, 184,
                            Kit.Plate(null, 140, 140).At(0, 4).Bind(out panel.rewardIcon),
                            Kit.Tag("", theme.ColorMain, 110, 50).At(0, -80).Bind(out panel.goalRewardAmountLbl))
                        .At(304, 12)).Bind(out panel.contentHolder),
                Kit.Layer("completed",
                    Kit.Icon(theme.Icon, 190).At(-250, 4).Holding(Kit.Icon("icons/check", 96).At(66, -52))
                        .With(new CheckmarkEnableTween()),
                    Kit.Text(Texts.Get("challenges.allDone"), 440, 56, theme.ColorMain).At(110, 4),
                    Kit.Sparkles(700, 180)).Hidden().Bind(out panel.completedChallengeText))
            .Named("challenge").With(panel);
        return panel;
    }
}
