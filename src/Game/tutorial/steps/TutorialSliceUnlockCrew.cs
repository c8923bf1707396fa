namespace Tidewhisker.Game;

/// <summary>
/// Makes up the price of the first cat that offers to join, and points at its button. The offer lasts minutes and
/// is not saved, so while this step waits it brings the first cat's offer back whenever there is none to be seen.
/// </summary>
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
        else
            StartRoutine(KeepOffer());
    }

    protected override void PressTarget() => OpenOffer?.Unlock();

    // The first quest brings the first cat's offer.
    IEnumerable<Wait> KeepOffer()
    {
        var (quests, notifications) = (QuestManager.Instance, InnerGameNotifyManager.Instance);
        var cat = Content.Settings<FishingSettings>().CrewFirstAvailable;
        while (!HasCompleted)
        {
            // An offer whose time ran out while it was open can still be taken, so none is posted beside it.
            if (quests.IsClaimed(Settings.FirstQuest) && !TournamentManager.Instance.IsInsideTournament
                && !DialogInteractionHandler.Instance.HasDialogActive())
            {
                var offer = LiveOffer(notifications.ActiveNotifications);
                if (offer is null)
                {
                    // The unlock must not post a second one.
                    cat.SetHasNotifiedSkillUnlocked(true);
                    offer = notifications.Create(new IGNNewCrew(cat, isNewCrew: true));
                }

                notifications.BringIntoView(offer);
            }

            yield return Wait.Frame;
        }
    }

    static IGNNewCrew? LiveOffer(IReadOnlyList<InnerGameNotify> active)
    {
        for (var i = 0; i < active.Count; i++)
        {
            if (active[i] is IGNNewCrew { IsNewCrew: true, HasExpired: false, Skill.CurrentLevel: 0 } offer)
                return offer;
        }

        return null;
    }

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
