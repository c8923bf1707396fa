/*
 * Raises an item's amount by Count through the item itself, which also supplies the tile's colour
 * and, where the content sets none, its icon and title.
 */
namespace Tidewhisker.Game;

public sealed class GrantItem : Base_Grant
{
    public required Item Item { get; init; }
    public int Count { get; init; } = 1;

    public override int Amount => Count;
    public override Color IconBg => Item.IconBgColor;

    protected override Sprite DefaultIcon => Item.Icon;
    protected override string DefaultTitle => Item.Title;

    public override void Grant(string analyticsContentId, ResourceChangeReason changeReason) =>
        Item.ChangeItemAmount(Count, changeReason);
}
