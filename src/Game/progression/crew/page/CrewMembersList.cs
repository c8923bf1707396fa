/*
 * Fills itself once, at start, handing each cat's skill a factory for the crew version of the
 * skill row before adding it.
 */
namespace Tidewhisker.Game;

/// <summary>The hiring entry, and then every cat.</summary>
public sealed class CrewMembersList : UIListNormal
{
    protected override void OnStart()
    {
        AddItem(new UIUnlockCrewMember.UnlockCrewMemberContent());
        foreach (var crewMember in SkillManager.Instance.CrewMembers)
        {
            crewMember.SetVisualPrefab(() => SkillRowLayout.Row(isCrew: true));
            AddItem(crewMember);
        }
    }
}
