namespace Tidewhisker.Game;

/// <summary>Makes up the price of the first cat that offers to join, and points at its button.</summary>
public sealed class TutorialSliceUnlockCrew() : TutorialSliceBase("unlockCrew")
{
    const string contentId_crewTutorial = "contentId_crewTutorial";
    const string contentName_crewTutorial = "Tutorial First Crew";

    public override Node? Target => OpenOffer?.unlockButton.Node;

    static INotifyNewCrewDialog? OpenOffer =>
        DialogInteractionHandler.Instance.ActiveDialogs is [.., INotifyNewCrewDialog { IsNewCrewDialog: true } offer]
            ? offer
            : null;

    protected override void Setup()
    {
        var (skills, notifications) = (SkillManager.Instance, InnerGameNotifyManager.Instance);
        skills.OnSkillLevelChanged += SkillManager_OnSkillLevelChanged;
        notifications.OnInGameNotificationOpened += Notifications_OnInGameNotificationOpened;
        WhenDestroyed(() =>
        {
            skills.OnSkillLevelChanged -= SkillManager_OnSkillLevelChanged;
            notifications.OnInGameNotificationOpened -= Notifications_OnInGameNotificationOpened;
        });
        if (skills.CrewMembers.Any(cat => cat.CurrentLevel > 0))
            Exit();
    }

    protected override void PressTarget() => OpenOffer?.Unlock();

    void SkillManager_OnSkillLevelChanged(Skill skill, LevelChange change)
    {
        if (skill is { Info.IsCrew: true, CurrentLevel: > 0 })
            Exit();
    }

    void Notifications_OnInGameNotificationOpened(InnerGameNotify ign)
    {
        if (HasCompleted || ign is not IGNNewCrew { IsNewCrew: true })
            return;
        TopUp(ResourceType.Gems, SkillManager.Instance.UnlockCrewMemberSkill.CostForNextLevelUp,
            ResourceChangeReason.TutorialFirstCrew, contentId_crewTutorial, contentName_crewTutorial);
        Enter();
    }
}
