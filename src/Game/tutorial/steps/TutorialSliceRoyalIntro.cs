/*
 * Does nothing until OpenedCrownDialog is called, and hasStarted lets only the first call through.
 * A conversation follows, then PointAtTree picks the target and enters. What a player at level 0
 * receives is the CrownExp that the level costs; the level itself is not raised here.
 */
namespace Tidewhisker.Game;

/// <summary>The king presents the crown's skills, and grants the first level to a player who lacks it.</summary>
public sealed class TutorialSliceRoyalIntro(UISkillTreeDialog tree) : TutorialSliceBase("royalIntro"), ISingleton
{
    const string ContentId = "TutorialCrownExpIntro";

    Node? firstSkill;
    bool hasStarted;

    public override Node? Target => firstSkill;

    protected override float ReadingSeconds => 0.3f;

    static Skill CrownLevel => SkillTreeManager.Instance.CrownLevelSkill;

    public void OpenedCrownDialog()
    {
        if (hasStarted)
            return;
        hasStarted = true;
        TalkSafely(
            CrownLevel.CurrentLevel > 0 ? Conversation.TutorialRoyalGuyIntro : Conversation.TutorialRoyalGuyIntroGive,
            PointAtTree);
    }

    void PointAtTree()
    {
        if (CrownLevel.CurrentLevel == 0)
        {
            TopUp(ResourceType.CrownExp, CrownLevel.CostForNextLevelUp,
                ResourceChangeReason.TutorialCrownExpIntro, ContentId, ContentId);
        }

        // Must be set before Enter, as Target is null until then. The tree needs at least one
        // skill, because MaxBy yields null for none.
        firstSkill = tree.Node.FindAll<SkilltreeSkill>().MaxBy(skill => skill.Node.WorldPosition.Y)!.Node;
        Enter();
        // A press anywhere will do, not just one on the skill.
        When(() => HasDelayed && Pointer.WentDown, Exit);
    }
}
