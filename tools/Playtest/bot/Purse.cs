namespace Tidewhisker.Playtest;

/// <summary>What there is to spend, and what the quest in hand wants it spent on.</summary>
static class Purse
{
    public static BigInteger Cash => ResourceManager.Instance.GetResourceAmount(ResourceType.Cash);

    public static int Gems => (int)ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);

    public static QuestCounters Counters => Content.Settings<QuestCounters>();

    /// <summary>The quest in hand is waiting for this skill.</summary>
    public static bool IsAskedFor(Skill skill) =>
        QuestManager.Instance.CurrentQuest is { IsCompleted: false } quest && quest.Skill == skill;
}
