namespace Tidewhisker.Game;

/// <summary>One row of a reward table: what a day's gift can hold. Both ends of each range are included.</summary>
public sealed class DailyGiftContentPossibilities : ISelfChecking
{
    /// <summary>The row serves every day that this divides, unless a higher one does too.</summary>
    public required int AfterDayStreak { get; init; }

    public ItemChest? Chest { get; init; }
    public Skill? CrewMember { get; init; }
    public Item? Item { get; init; }
    public FishAttributes? Fish { get; init; }

    /// <summary>How many different common items are drawn, each with its own number of copies.</summary>
    public int DiffItems { get; init; } = 1;

    public int MinItems { get; init; }
    public int MaxItems { get; init; }
    public bool IncludeHolidayItems { get; init; }
    public int MinGems { get; init; }
    public int MaxGems { get; init; }
    public int CrownExp { get; init; }

    /// <summary>In percent.</summary>
    public int ChanceForFreeSpin { get; init; }

    public int FishingExpProcentOfCurrent { get; init; }

    /// <summary>Only fireworks are honoured, and only in their season.</summary>
    public Base_Grant? Grantable { get; init; }

    public DailyGiftVisualContent Visuals { get; init; } = new();

    public void Check(ContentCheck check)
    {
        check.That(AfterDayStreak >= 1, "afterDayStreak", "must be at least 1");
        check.That(MinGems <= MaxGems, "minGems", "must not be above maxGems");
        check.That(MinItems <= MaxItems, "minItems", "must not be above maxItems");
        check.That(CrewMember?.Info.IsCrew != false, "crewMember", "must be one of the crew");
    }
}
