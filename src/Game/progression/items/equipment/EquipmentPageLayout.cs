/*
 * Lays out the equipment tab and makes the pieces that UIItemGrid and UIEquipmentItem work with.
 * Build creates an empty grid component, binds its two card areas, scroll view and blocker, and
 * attaches it last. The cards are not made here: the grid calls Card and EmptySlot when it starts
 * and places the results itself. The dialog's layout borrows LevelUpMarker too.
 */
namespace Tidewhisker.Game;

/// <summary>The equipment tab of the upgrade dialog.</summary>
static class EquipmentPageLayout
{
    const int Columns = 4;
    const float Gap = 12;
    const float HeadingHeight = 72;

    static readonly Vector2 cell = new(196, 250);

    /// <summary>
    /// Four cells have three gaps between them, so the last gap is taken off: 4 * (196 + 12) - 12 =
    /// 820.
    /// </summary>
    static float RowWidth => Columns * (cell.X + Gap) - Gap;

    public static Node Build(float width, float height)
    {
        var grid = new UIItemGrid();
        // The blocker starts at 72 + 250 + 3 * 12 = 358 from the top, just below the first heading
        // and one row of cards. That leaves the equipped cards free to be clicked while it hides
        // the collection.
        return Kit.Group(width, height,
            Kit.Scroll(width, height, Kit.Column(Gap,
                Heading(Texts.Get("items.equipped"),
                    Kit.Text(Texts.Get("items.onlyWhenEquipped"), 320, 28, Theme.SoftText).Aligned(Anchor.Right)),
                Kit.Grid(Columns, cell, Gap).Named("equipped").Bind(out grid.equippedItems),
                Heading(Texts.Get("items.collection"),
                    Kit.Button(Texts.Get("items.whatIsInChests"), Theme.Teal, 250, 80, ShowChestInfo)
                        .Named("chestInfo")),
                Kit.Grid(Columns, cell, Gap).Named("collection").Bind(out grid.unequippedItems)))
                .Bind(out grid.scrollRect),
            SelectBlocker(grid, top: HeadingHeight + cell.Y + 3 * Gap))
        .Named("equipmentPage").With(grid);
    }

    /// <summary>
    /// Returns the component rather than its node, since the grid keeps it by item and reaches the
    /// node through it.
    /// </summary>
    public static UIEquipmentItem Card(Item item, UIItemGrid grid)
    {
        // The component has to exist before the nodes, which take its click handler and bind its
        // fields. It is attached at the very end because its OnCreate calls UpdateUI, which writes
        // to those fields.
        var card = new UIEquipmentItem(item, grid);
        Kit.Pressable(cell.X, cell.Y, card.OnItemClicked,
            Kit.Plate(item.ItemRarityBg, cell.X, cell.Y),
            Kit.Fill(item.IconBgColor, 22).Sized(cell.X - 26, 166).Pinned(Anchor.Top, 0, -13)
                .Bind(out card.colorBackground),
            Kit.Icon(item.Icon, 150).At(0, 28).Bind(out card.icon),
            Kit.Meter(Theme.Gold, cell.X - 26, 42).At(Anchor.Bottom, 0, 43).Bind(out card.amountMeter),
            Kit.Caption("", cell.X - 50, 30).At(Anchor.Bottom, 0, 43).Bind(out card.currentAndMaxAmountLabel),
            Kit.Tag("", Theme.Wood, 84).Pinned(Anchor.TopLeft, -2, 4)
                .Bind(out card.lvlObjectBg).Bind(out card.lvlLabel),
            LevelUpMarker(64).At(Anchor.TopRight, -24, -32).Bind(out card.lvlUpObject)).With(card);
        return card;
    }

    /// <summary>
    /// Has the size of a card, so the row keeps its spacing when the grid swaps one for the other.
    /// </summary>
    public static Node EmptySlot() => Kit.Plate(Skin.Dashed(cell.X, cell.Y), cell.X, cell.Y,
        Kit.Icon("icons/hook", 96).At(0, 22).Set<Image>(hook => hook.Style = SpriteStyle.Silhouette)
            .Tinted(Theme.Groove.WithAlpha(0.3f)),
        Kit.Text(Texts.Get("items.emptySlot"), 140, 30, Theme.SoftText).At(0, -66));

    public static Node LevelUpMarker(float size) => Kit.Icon("icons/arrow-up-green", size).With(new HoveringTween());

    /// <summary>
    /// The title takes the left end and the aside the right end of a box as wide as the card row,
    /// which lines the headings up with the cards below.
    /// </summary>
    static Node Heading(string title, Node aside) => Kit.Group(RowWidth, HeadingHeight,
        Kit.Text(title, 300, 40).Aligned(Anchor.Left).Pinned(Anchor.Left, 12),
        aside.Pinned(Anchor.Right, -6));

    // It covers all but the equipped row, which is where the choice is made.
    static Node SelectBlocker(UIItemGrid grid, float top) => Kit.TapArea("selectBlocker", grid.CancelSelection)
        .Stretched(0, top, 0, 0).With(new ColorFill { Color = Theme.Shade.WithAlpha(0.95f), CornerRadius = 28 })
        .Holding(
            Kit.Group(0, 0, Kit.Icon("icons/arrow-up", 90).With(new HoveringTween())).At(Anchor.Top, 0, -80),
            Kit.Caption(Texts.Get("items.pickToReplace"), 760, 42).At(Anchor.Top, 0, -175),
            Kit.Rays(420).At(0, -24),
            Kit.Group(0, 0).At(0, -24).Bind(out grid.waitingItemHolder),
            Kit.Button(Texts.Get("items.cancelSwap"), Theme.Wood, 260, 104, grid.CancelSelection).Named("cancelSwap")
                .At(Anchor.Bottom, 0, 84))
        .Hidden().Bind(out grid.selectBlocker);

    /// <summary>
    /// Does nothing if no such dialog is found.
    /// </summary>
    static void ShowChestInfo() => DialogInteractionHandler.Instance.GetDialog<UIItemBoxInfoDialog>()?.Open();
}
