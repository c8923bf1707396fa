namespace Tidewhisker.Playtest;

/// <summary>What the bot has to show at the end of a day.</summary>
sealed record Holdings(
    int Water, int Tier, long Experience, int Stars, int Quests, int GemsEarned, int Cats, int CatLevels, int Items,
    int ItemLevels, int Crown, int Nodes, int EventGoals, bool EventBasket)
{
    public static Holdings Of(Logbook log)
    {
        var (skills, items) = (SkillManager.Instance, ItemManager.Instance);
        var season = InnerGameNotifyManager.Instance
            .GetUIInGameNotificationItem(InnerGameNotify.IN_GAME_NOTIFY.ChallengeEvent)
            .Select(item => ((INotifyEventChallengesDialog)item.Dialog).EventContent).FirstOrDefault();
        return new Holdings(
            skills.DeepWaterSkill.CurrentLevel, skills.TierSkill.CurrentLevel, skills.PrestigeSkill.CurrentLevelAsLong,
            skills.CollectStarsSkill.CurrentLevel, log.Quests.Count, log.GemsEarned,
            skills.CrewMembers.Count(cat => cat.CurrentLevel > 0), skills.CrewMembers.Sum(cat => cat.CurrentLevel),
            items.OwnedItemCount, items.AllItems.Sum(item => item.CurrentLevel),
            skills.CrownLevelSkill.CurrentLevel, skills.SkillTreeSkills.Count(node => node.CurrentLevel > 0),
            season?.Challenges.Sum(challenge => challenge.Goals.Count(goal => goal.IsClaimed)) ?? 0,
            season?.HasUnlockedBigReward ?? false);
    }
}
