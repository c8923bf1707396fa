/*
 * Gives the rules direct handles on particular skills, read from the content. SkillManager loads
 * and saves them in the order of All, and uses Contains to keep them out of its OtherSkills. Check
 * holds the content to what the paying and saving code relies on.
 */
namespace Tidewhisker.Game;

/// <summary>The skills that the rules themselves lean on.</summary>
[ContentFile("core-skills")]
public sealed class CoreSkills : ISelfChecking
{
    public required Skill Tier { get; init; }
    public required Skill DeepWater { get; init; }
    public required Skill Prestige { get; init; }
    public required Skill Quest { get; init; }
    public required Skill UnlockCrewMember { get; init; }
    public required Skill CollectStars { get; init; }
    public required Skill Jackpot { get; init; }
    public required Skill FishValueBonus { get; init; }
    public required Skill CrownLevel { get; init; }

    /// <summary>In the order they are loaded.</summary>
    public IReadOnlyList<Skill> All => field ??=
        [Tier, DeepWater, Prestige, Quest, UnlockCrewMember, CollectStars, Jackpot, FishValueBonus, CrownLevel];

    public bool Contains(Skill skill) => All.Contains(skill);

    public void Check(ContentCheck check)
    {
        // Without this flag SaveSkill and Load pass over the 64-bit level, and the banked
        // experience would be gone after a restart.
        check.That(Prestige.Info.CacheCurrentLevelAsBigInteger, "prestige", "must save its 64-bit level");
        check.That(CrownLevel.Info.PurchaseWith == ResourceType.CrownExp, "crownLevel", "must be paid with CrownExp");
        check.That(UnlockCrewMember.Info.PurchaseWith == ResourceType.Gems, "unlockCrewMember", "must cost Gems");
    }
}
