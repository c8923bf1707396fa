/*
 * Builds the card of one reward marker and binds its parts into a new CrownLevelLimitBehaviour,
 * which it returns for the manager to add to its row. The level text is empty and the check mark
 * shows until UpdateUi has run, so that call must follow.
 */
namespace Tidewhisker.Game;

static class CrownRewardLayout
{
    const float Width = 170;
    const float Height = 186;

    public static CrownLevelLimitBehaviour Marker(Skill reward, CrownSkillLimitManager manager)
    {
        var marker = new CrownLevelLimitBehaviour(reward, manager);
        Kit.Pressable(Width, Height, marker.ButtonPeekLimit,
                Kit.Card(Width, Height).Bind(out marker.background),
                Kit.Rays(Width, Color.White).At(0, 20).Bind(out marker.shine),
                Kit.Icon(reward.Info.Icon, 112).At(0, 26).Bind(out marker.rewardBanner),
                Kit.Icon("icons/crown", 42).At(-46, -54),
                Kit.Text("", 96, 38).At(24, -54).Bind(out marker.levelLabel),
                Kit.Icon("icons/check", 56).At(Anchor.TopRight, -20, -20).Bind(out marker.badgeHolder))
            .Named(reward.AssetName).With(marker);
        return marker;
    }
}
