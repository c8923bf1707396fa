namespace Tidewhisker.Game;

/// <summary>Swaps the player's game for a run's fresh one, and back to the snapshot taken on entry.</summary>
static class RealProgress
{
    public static void SetAside(IReadOnlyList<Skill> crew)
    {
        var (skills, notifications) = (SkillManager.Instance, InnerGameNotifyManager.Instance);
        notifications.SetAsideAllBut(InnerGameNotify.IN_GAME_NOTIFY.Tournament);
        QuestManager.Instance.CurrentQuest?.Deactivate();
        ThingSpawner.Instance.ClearWater();

        skills.ResetCrewMembers();
        skills.ResetSkills();
        skills.ResetPrestige();
        skills.ResetWheelBonus();
        skills.ResetStars();
        FishingExperienceHolder.LaunchFirstBoat();
        foreach (var cat in crew)
            skills.LoadSkill(cat, 0);

        // Gold and heart fish that are still running would be worth what they are in the real game's water.
        GoldFishingHandler.Instance.DisableGoldFishing();
        skills.FastForward(TimeSpan.SecondsPerDay);
    }

    public static void Restore()
    {
        ThingSpawner.Instance.ClearWater();
        SkillManager.Instance.ResetSkills();
        SkillManager.Instance.LoadSavedSkillLevels();
        ResourceManager.Instance.LoadSavedCash(isFromTournament: true);
        ConsumableManager.Instance.Load();
        InnerGameNotifyManager.Instance.RestoreSetAside();
        QuestManager.Instance.LoadQuests();
        InnerGameNotifyManager.Instance.CheckForAndCreateTimePeriodSpecificIGNs(showInfoTab: false);
    }
}
