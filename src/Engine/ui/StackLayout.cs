/*
 * Adds up sizes along the line, takes the largest across it, then places items at a running
 * distance.
 */
namespace Tidewhisker.Engine;

/// <summary>A column from the top down, or a row from the left.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsRow { get; init; }

    protected override Vector2 Measure()
    {
        // Max spares an empty stack a negative gap.
        var (sum, largest) = (new Vector2(Gap * Math.Max(0, Items.Count - 1)), Vector2.Zero);
        foreach (var item in Items)
            (sum, largest) = (sum + item.Size, Vector2.Max(largest, item.Size));
        return IsRow ? new Vector2(sum.X, largest.Y) : new Vector2(largest.X, sum.Y);
    }

    protected override void PlaceItems(Rect block)
    {
        var used = 0f;
        foreach (var item in Items)
        {
            var size = item.Size;
            // Y points up: with heights 100 and 50 and a gap of 10, the second cell's bottom is
            // 160 below the block's top.
            Place(item, IsRow
                ? new Rect(block.Min with { X = block.Min.X + used }, block.Size with { X = size.X })
                : new Rect(block.Min with { Y = block.Max.Y - used - size.Y }, block.Size with { Y = size.Y }));
            used += (IsRow ? size.X : size.Y) + Gap;
        }
    }
}
