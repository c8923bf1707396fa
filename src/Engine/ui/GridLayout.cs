/*
 * Sizes a block of whole rows, then fills it from the top left, with y pointing up.
 */
namespace Tidewhisker.Engine;

/// <summary>Equal cells in reading order.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : LayoutGroup
{
    protected override Vector2 Measure()
    {
        // Rounds up: 7 items in 3 columns make 9 / 3 = 3 rows.
        var cells = new Vector2(columns, (Items.Count + columns - 1) / columns);
        return Vector2.Max(default, cells * (cell + new Vector2(Gap)) - new Vector2(Gap));
    }

    protected override void PlaceItems(Rect block)
    {
        var first = block.Min with { Y = block.Max.Y - cell.Y };
        var step = cell + new Vector2(Gap);
        // In 3 columns, item 4 takes column 1, row 1.
        for (var i = 0; i < Items.Count; i++)
            Place(Items[i], new Rect(first + new Vector2(i % columns, -(i / columns)) * step, cell));
    }
}
