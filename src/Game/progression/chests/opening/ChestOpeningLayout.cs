namespace Tidewhisker.Game;

static class ChestOpeningLayout
{
    public const int CardsInRow = 8;
    public const float SmallCardSize = 112;

    public static ItemBoxTweener Build(ItemChest chest)
    {
        var show = new ItemBoxTweener();
        Kit.TapArea("chestOpening", show.NextBox).Holding(
            Kit.Fill(Theme.Shadow.Shaded(0.35f)).Stretched().Faded(0).Bind(out show.backgroundFade),
            Kit.Group(0, 0,
                Kit.Group(0, 0, Kit.Rays(1000), Kit.Sparkles(640, 480)).At(0, -150).Hidden().Bind(out show.shines),
                Kit.Icon(chest.Icon, 520).Pivoted(Anchor.Bottom).At(0, -400).Bind(out show.box),
                Kit.Group(0, 0).Bind(out show.cardHolder),
                Kit.Badge("", 96).At(250, -330).Hidden().Bind(out show.cardsLeft).Bind(out show.cardsLeftLabel),
                Kit.Caption("", 700, 38, Theme.Sand).At(0, -440).Bind(out show.hint)).Bind(out show.stage),
            Kit.Grid(CardsInRow, new Vector2(SmallCardSize, SmallCardSize + 7), 10).Pivoted(Anchor.Top).At(0, -510)
                .Bind(out show.receivedRow))
        .With(show);
        return show;
    }

    /// <summary>The card that has just come out.</summary>
    public static Node Card(Item item) => Kit.Group(0, 0,
        Kit.Rays(760, item.Rarity.Color.Lighter(0.35f)),
        ItemLayout.Tile(item, 380),
        Kit.Tag(item.Rarity.Title, item.Rarity.Color, 180, 64).At(0, -186),
        Kit.Caption(item.Title, 800, 76).At(0, 270),
        item.Rarity == Rarity.Common ? Kit.Sparkles(480, 480) : Kit.Confetti());
}
