namespace Tidewhisker.Game;

/// <summary>The ways in which an item is shown outside the equipment page.</summary>
public static class ItemLayout
{
    const float HeaderSlotSize = 66;

    /// <summary>An item's picture on a tile of its rarity.</summary>
    public static Node Tile(Item item, float size) => Kit.Tile(item.Rarity.Color, size,
        Kit.Fill(item.IconBgColor, Math.Max(22, size * 0.08f)).Sized(size * 0.86f - 6, size * 0.86f - 6).At(0, 3.5f),
        Kit.Icon(item.Icon, size * 0.78f).At(0, 3.5f));

    /// <summary>The tile with a pill across its foot, for an amount or a name.</summary>
    public static Node Tile(Item item, float size, string caption) => Tile(item, size)
        .Holding(Kit.Tag(caption, item.Rarity.Color, size * 0.8f).At(Anchor.Bottom, 0, 8));

    /// <summary>How many copies of an item an offer may hold.</summary>
    public static Node Preview(Item item, int min, int max, float size) => Tile(item, size, $"{min}-{max}");

    public static Node HeaderHolder()
    {
        Node[] slots = [.. Enumerable.Range(0, ItemManager.MaxEquippedItems).Select(_ => HeaderSlot())];
        return Kit.Row(gap: 8, slots).Named("equippedItems").With(new MainHeaderItemHolder(slots));
    }

    static Node HeaderSlot() =>
        Kit.Medallion(Theme.Cream, HeaderSlotSize, Kit.Icon((Sprite?)null, HeaderSlotSize - 12)).Hidden();
}
