/*
 * Holds the tutorial's tunable content, loaded under the name "tutorial", and checks it for values
 * that would stall or confuse a step. Steps read it through TutorialSliceBase.Settings, and the
 * speech balloon draws its name suggestions from it.
 */
namespace Tidewhisker.Game;

[ContentFile("tutorial")]
public sealed class TutorialSettings : ISelfChecking
{
    public required Skill CollectedFishSkill { get; init; }
    public required int SwipesToComplete { get; init; }

    /// <summary>The first upgrade that the main button offers.</summary>
    public required Skill UpgradedSkill { get; init; }

    public required Quest FirstQuest { get; init; }
    public required Skill AfkCrewMember { get; init; }

    public required int FreeGiftLevel { get; init; }
    public required ItemChest ChestToRecieve { get; init; }
    public required int RivalGiftLevel { get; init; }

    /// <summary>The water from which the shop sells chests.</summary>
    public required int HarborBoxLevel { get; init; }

    public required Quest PrestiegeQuest { get; init; }
    public required Skill BonusFishingExperience { get; init; }

    /// <summary>The first prestige is topped up to this much experience.</summary>
    public required int BonusPrestiegeGain { get; init; }

    public required IReadOnlyList<string> SuggestedNames { get; init; }
    public required TutorialHints Hints { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(SwipesToComplete > 0, "swipesToComplete", "must be above 0");
        check.That(AfkCrewMember.Info.IsCrew, "afkCrewMember", "must be one of the crew");
        check.That(FreeGiftLevel != RivalGiftLevel, "freeGiftLevel", "would open a chest under the rival's speech");
        // The list may not be empty, because the balloon picks a name from it at random. The
        // length limit is the one the name field is built with, so a suggestion is never longer
        // than what a player could type.
        check.That(SuggestedNames.Count > 0 && SuggestedNames.All(name => name.Length <= SettingsManager.MaxNameLength),
            "suggestedNames", $"needs names of at most {SettingsManager.MaxNameLength} characters");
    }
}
