namespace Tidewhisker.Game;

/// <summary>The skills that exist only to count, and that the quest manager raises.</summary>
[ContentFile("quest-counters")]
public sealed class QuestCounters
{
    public required Skill FishCollectedCount { get; init; }
    public required Skill TotalTierSkillsUpgradeCount { get; init; }
    public required Skill TotalCrewMemberCounts { get; init; }
    public required Skill CrewMemberLevel { get; init; }
    public required Skill WheelSpinCounterSkill { get; init; }
}
