/*
 * Holds a Hint for each of ten steps; since every property is required and init-only, whoever
 * creates the object must supply them all, and none can be exchanged later.
 */
namespace Tidewhisker.Game;

/// <summary>The info box of every step that has one.</summary>
public sealed class TutorialHints
{
    public required Hint Swiping { get; init; }
    public required Hint Upgrades { get; init; }
    public required Hint Quests { get; init; }
    public required Hint DeepWater { get; init; }
    public required Hint FishingExperience { get; init; }
    public required Hint Wheel { get; init; }
    public required Hint CollectFishingExperience { get; init; }
    public required Hint UnlockCrew { get; init; }
    public required Hint UpgradeItem { get; init; }
    public required Hint RoyalIntro { get; init; }
}
