/*
 * Keeps one marker for each crown reward, built when first needed and refreshed after that.
 */
namespace Tidewhisker.Game;

/// <summary>The row of markers for the crown levels that bring a reward.</summary>
public sealed class CrownSkillLimitManager(PeekSlot peeks) : Component
{
    readonly List<CrownLevelLimitBehaviour> crownLevelLimitBehaviourList = [];

    public void SetAndUpdateLimits(Skill crownLevelSkill, IEnumerable<Skill> crownRewardSkills)
    {
        foreach (var (index, reward) in crownRewardSkills.Index())
        {
            // Markers are matched to rewards by position, so the rewards must keep their order
            // between calls; a shorter list leaves the later markers untouched.
            if (index == crownLevelLimitBehaviourList.Count)
                crownLevelLimitBehaviourList.Add(Node.Add(CrownRewardLayout.Marker(reward, this)));
            crownLevelLimitBehaviourList[index].UpdateUi(crownLevelSkill);
        }
    }

    public void PeekLimit(Skill reward, Node marker) => peeks.Toggle(reward, marker, CrownNodeLayout.RewardBubble);
}
