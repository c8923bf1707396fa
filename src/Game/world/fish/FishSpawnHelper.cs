using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>Draws which water's fish comes next, so that older kinds keep turning up beside the newest.</summary>
public static class FishSpawnHelper
{
    const int TableSize = 100;

    public static int GetRandomFishDWLvl()
    {
        var chance = int.CreateSaturating(TotalOf<Skills.Rod_ChanceForRareFish>() + TableSize);
        var current = DWHelper.CurrentDWLevel;

        // From the current water down, each takes its share of the table until that is full.
        Span<int> fishChances = stackalloc int[TableSize];
        var entries = 0;
        for (var level = current; level >= 0; level--)
        {
            var share = Math.Clamp(chance / (level + 1), 0, TableSize - entries);
            fishChances.Slice(entries, share).Fill(level);
            entries += share;
        }

        return entries == 0 ? current : fishChances[Rng.Range(0, entries)];
    }
}
