/*
 * Takes a snapshot of the game's progress from the skill and item managers, the seasonal event and
 * the running totals in a Logbook. Nothing is kept between calls, so the figures hold for the
 * moment Of runs.
 */
namespace Tidewhisker.Playtest;

/// <summary>What the bot has to show at the end of a day.</summary>
sealed record Holdings(
    int Water, int Tier, long Experience, int Stars, int Quests, int GemsEarned, string Cats, int Items,
    string Equipped, int Crown, int Nodes, int EventGoals, bool EventBasket)
{
    public static Holdings Of(Logbook log)
    {
        var (skills, items) = (SkillManager.Instance, ItemManager.Instance);
        // Null when no event is found; the last two figures then fall back to 0 goals and no
        // basket.
        var season = Season.Dialog?.EventContent;
        return new Holdings(
            skills.DeepWaterSkill.CurrentLevel, skills.TierSkill.CurrentLevel, skills.PrestigeSkill.CurrentLevelAsLong,
            skills.CollectStarsSkill.CurrentLevel, log.Quests.Count, log.GemsEarned,
            List(skills.CrewMembers.Select(cat => (cat.AssetName, cat.CurrentLevel))),
            items.OwnedItemCount, List(items.EquippedItems.Select(item => (item.AssetName, item.CurrentLevel))),
            skills.CrownLevelSkill.CurrentLevel, skills.SkillTreeSkills.Count(node => node.CurrentLevel > 0),
            season?.Challenges.Sum(challenge => challenge.Goals.Count(goal => goal.IsClaimed)) ?? 0,
            season?.HasUnlockedBigReward ?? false);
    }

    /// <summary>
    /// Leaves out level 0: A, B and C at levels 3, 0 and 1 give "A:3 C:1".
    /// </summary>
    static string List(IEnumerable<(string Name, int Level)> things) =>
        string.Join(' ', things.Where(thing => thing.Level > 0).Select(thing => $"{thing.Name}:{thing.Level}"));
}
