/*
 * Chooses the table row for a day of the streak and rolls a gift from it. GetDailyGiftContent
 * finds the row, then draws gems, a free spin, items and fishing experience within its limits.
 * GetRequiredStreakForReward works on the same day keys to tell on which days the big rewards
 * fall. The caller must grant the result.
 */
namespace Tidewhisker.Game;

/// <summary>A table of gifts by the day of a streak. It picks and rolls them, and grants nothing.</summary>
public sealed class DailyGiftRewards : ISelfChecking
{
    /// <summary>
    /// Added on top of the share, so a row with a percentage gives 10 even at level 0.
    /// </summary>
    const int LeastFishingExp = 10;

    public required IReadOnlyList<DailyGiftContentPossibilities> DailyGiftContentPossibilities { get; init; }

    public List<int> AvailableStreaks =>
        [.. DailyGiftContentPossibilities.Select(row => row.AfterDayStreak).Distinct()];

    public List<int> AvailableStreaksOrderedAsc => [.. AvailableStreaks.Order()];

    /// <summary>
    /// The highest divisor wins. With rows for 1, 5 and 10, day 10 takes row 10, day 15 row 5 and
    /// day 7 row 1. Check demands a row for day 1, which divides every day, so First finds a match.
    /// Of two rows with the same day, the earlier in the table wins.
    /// </summary>
    public DailyGiftContentPossibilities GetDailyGiftPossibilitiesForStreak(int currentStreak) =>
        DailyGiftContentPossibilities.OrderByDescending(row => row.AfterDayStreak)
            .First(row => currentStreak % row.AfterDayStreak == 0);

    public DailyGiftContent GetDailyGiftContent(int currentStreak)
    {
        var row = GetDailyGiftPossibilitiesForStreak(currentStreak);
        // The upper end of Range is left out, hence the + 1 for gems. A spin chance of 25 wins on
        // rolls 0 to 24, 0 never wins and 100 always does.
        return new DailyGiftContent
        {
            Gems = Rng.Range(row.MinGems, row.MaxGems + 1),
            FreeSpins = Rng.Range(0, 100) < row.ChanceForFreeSpin ? 1 : 0,
            Chest = row.Chest,
            CrewMember = row.CrewMember,
            Item = row.Item,
            Fish = row.Fish,
            FishingExp = FishingExpOf(row),
            Items = DrawItems(row),
            CrownExp = SkillTreeManager.Instance.IsSkillTreeEnabled ? row.CrownExp : 0,
            Grantable = IsFireworkInSeason(row.Grantable) ? row.Grantable : null,
        };
    }

    /// <summary>
    /// The first day of the current cycle that is served by one of a run of keys. The last of them is the cycle.
    /// </summary>
    public int GetRequiredStreakForReward(int currentStreak, int index, int fromIndex, int toIndex)
    {
        var keys = AvailableStreaksOrderedAsc;
        var (cycle, every) = (keys[toIndex], keys[fromIndex + index]);
        // Rounds down to the start of the cycle, then takes the next multiple of the key above it.
        // With keys 1, 5, 10, 30, a run from 1 to 3 and streak 37, the cycle starts at 30 and the
        // days are 35, 40 and 60. A day may thus lie behind the current streak.
        return every * ((currentStreak - currentStreak % cycle) / every + 1);
    }

    public void Check(ContentCheck check) =>
        check.That(AvailableStreaks.Contains(1), "dailyGiftContentPossibilities", "needs a row for day 1");

    static bool IsFireworkInSeason(Base_Grant? grant) =>
        grant is GrantConsum { Consumable: var consumable } && consumable == FireworkFishingManager.Instance.Firework
        && TimeManager.Instance.IsWithinPeriod(FireworkFishingManager.Instance.Availability);

    static int FishingExpOf(DailyGiftContentPossibilities row)
    {
        if (row.FishingExpProcentOfCurrent <= 0)
            return 0;
        var share = row.FishingExpProcentOfCurrent / 100f * SkillManager.Instance.PrestigeSkill.CurrentLevelAsLong;
        // At 10% and level 255 the share is 25.5, floored to 25, and the result is 35. Huge values
        // stop at int.MaxValue.
        return int.CreateSaturating(Math.Floor(share) + LeastFishingExp);
    }

    static Dictionary<Item, int> DrawItems(DailyGiftContentPossibilities row)
    {
        Dictionary<Item, int> drawn = [];
        for (var i = 0; i < row.DiffItems; i++)
        {
            var count = Rng.Range(row.MinItems, row.MaxItems + 1);
            // A count below 1 or an empty pool skips the draw, so the result may hold fewer kinds
            // than DiffItems. Passing the drawn keys keeps a later draw from overwriting an
            // earlier one.
            if (count >= 1 && GetRandomItem(row, drawn.Keys) is { } item)
                drawn[item] = count;
        }
        return drawn;
    }

    static Item? GetRandomItem(DailyGiftContentPossibilities row, IEnumerable<Item> exceptItems)
    {
        // Except also removes repeats, so each remaining item has one entry to be picked by.
        List<Item> pool = [.. ItemManager.Instance.GetItemsWith(Rarity.Common, row.IncludeHolidayItems)
            .Except(exceptItems)];
        return pool.Count > 0 ? Rng.Pick(pool) : null;
    }
}
