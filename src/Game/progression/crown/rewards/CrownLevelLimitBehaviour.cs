/*
 * Paints one reward's marker as reached or not. CrownSkillLimitManager calls UpdateUi on each
 * refresh, and a press goes back to that manager, which toggles the reward's bubble.
 */
namespace Tidewhisker.Game;

/// <summary>One reward's marker, which turns gold once its crown level is reached.</summary>
public sealed class CrownLevelLimitBehaviour(Skill crownRewardSkill, CrownSkillLimitManager manager) : Component
{
    internal Image background = null!;
    internal Image rewardBanner = null!;
    internal Node shine = null!;
    internal Node badgeHolder = null!;
    internal Label levelLabel = null!;

    public void ButtonPeekLimit() => manager.PeekLimit(crownRewardSkill, Node);

    public void UpdateUi(Skill crownLevelSkill)
    {
        // The reward's MaxLevel serves as the crown level it needs: with 10, level 9 leaves the
        // marker sand-coloured.
        var reached = crownLevelSkill.CurrentLevel >= crownRewardSkill.MaxLevel;
        levelLabel.Text = Texts.Format("crown.rewardLevel", ("level", crownRewardSkill.MaxLevel));
        levelLabel.Color = reached ? Theme.Ink : Theme.SoftText;
        background.Sprite = Skin.Tile(reached ? Theme.Gold : Theme.Sand);
        rewardBanner.Alpha = reached ? 1 : 0.7f;
        shine.Active = badgeHolder.Active = reached;
        if (!reached)
            return;

        // Completing the last punch restores the scale before a new one starts from it.
        badgeHolder.KillTweens(complete: true);
        badgeHolder.PunchScale(0.5f, 0.6f, 8, 0.8f);
    }
}
