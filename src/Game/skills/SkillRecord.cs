using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tidewhisker.Game;

/// <summary>
/// What a skill has come to in this game, kept by the skill manager so that the skill stays as it was read: its
/// levels, whether it is on offer, its discount, its clock and notices, and what other features keep with it.
/// </summary>
sealed class SkillRecord
{
    public int CurrentLevel { get; set; }
    public int PreviousLevel { get; set; }
    public int LifetimeLevel { get; set; }
    public int HighestLevel { get; set; }
    public long CurrentLevelAsLong { get; set; }

    /// <summary>In place of both the first price and the price per level, for a trial of the crown's prices.</summary>
    public BigInteger? TrialPrice { get; set; }

    public bool IsUnlocked { get; set; }
    public bool IsAvailableForLevelUp { get; set; }
    public float PriceReductionInPercent { get; set; }

    /// <summary>The price of the next level, with the level it was worked out at.</summary>
    public (int Level, BigInteger Cost)? NextCost { get; set; }

    /// <summary>An instant.</summary>
    public DateTime LastActivated { get; set; } = Clock.Instant(0);

    public bool HasNotifiedCooldownZero { get; set; }

    /// <summary>Never saved, so every start tells once of each timed skill that is not running.</summary>
    public bool HasNotifiedDurationEnd { get; set; }

    public bool HasNotifiedSkillUnlocked { get; set; }

    public Dictionary<string, JsonElement> MetaData { get; set; } = [];

    /// <summary>The text of <see cref="MetaData"/> as it is saved, made again only once the metadata change.</summary>
    public string? MetaDataText { get; set; }

    // A skill that no game holds, as in a test of its rules alone, keeps its record here, and it goes with the skill.
    static ConditionalWeakTable<Skill, SkillRecord> Unowned => field ??= [];

    /// <summary>The record of the game that is running, or where there is none, the skill's own.</summary>
    public static SkillRecord Of(Skill skill) =>
        SkillManager.InstanceOrNull?.RecordOf(skill) ?? Unowned.GetValue(skill, static _ => new SkillRecord());
}
