/*
 * Builds the holiday offers' cards and the notification item that announces them. Each kind of
 * pack calls its own builder from Build, which makes the selling component, lays out its goods and
 * lets Card attach it to the finished node. HolidayOffer.Instantiate calls Init only afterwards,
 * so a builder must take the offer from its parameter and not from the component.
 */
namespace Tidewhisker.Game;

static class HolidayOfferLayout
{
    const float TileSize = 156;
    const float TileGap = 8;

    /// <summary>
    /// Leaves an empty node for the card and binds it to the dialog, which fills it when it is
    /// about to open.
    /// </summary>
    public static UIInGameNotificationItem Item(HolidayOffer offer)
    {
        var dialog = new INotifyHolidayOfferDialog();
        return OfferLayout.Item(dialog, OfferLayout.Icon($"{offer.AssetName}-icon", offer.Picture, offer.Color),
            Texts.Get("holiday.title"),
            new Node("offer").Bind(out dialog.parentForInstantiatedOffer));
    }

    public static HolidayOfferBehaviour Standard(HolidayOffer offer, StandardPack pack)
    {
        var card = new StandardOfferContent(pack);
        var tiles = CrewAndItems(pack);
        if (pack.ConsumableInOffer is { } extra)
            tiles = tiles.Append(Tile(extra.Icon, Theme.Gold, $"{extra.Amount}"));
        Card(card, offer, Goods(tiles), pack.IapPlacement).Holding(Countdown(offer),
            Kit.Sticker(Texts.Format("holiday.freeGems", ("gems", pack.GemAmountInOffer)), Theme.Cancel, 270, 70,
                degrees: 4)
                .At(Anchor.BottomLeft, 184, 152));
        return card;
    }

    public static HolidayOfferBehaviour Holly(HolidayOffer offer, HollyPack pack)
    {
        var card = new Big_ChristmasactivityOfferContent(pack);
        var goods = Goods([.. CrewAndItems(pack), GemTile($"{pack.GemAmountInOffer}")]);
        // The badge on the button takes the same placement that the component later grants crown
        // exp for, so the two agree.
        Card(card, offer, goods, Big_ChristmasactivityOfferContent.Placement).Add(Countdown(offer));
        return card;
    }

    public static HolidayOfferBehaviour Fireworks(HolidayOffer offer, FireworkPack pack)
    {
        var card = new FireworkForGemsOfferContent(pack);
        var firework = pack.FireworkConsumableToGrant;
        var goods = Kit.Row(gap: 20,
            Tile(firework.Icon, Theme.Gold, $"{pack.FireworkAmount}"),
            Kit.Body(Texts.Get("holiday.bundleHint"), 330, 120, 29, Theme.SoftText)).At(0, 12);
        Card(card, offer, goods, InAppPurchase_Placement.None).Add(Countdown(offer));
        return card;
    }

    /// <summary>
    /// Has no countdown, as the preview button takes that corner. The item tile shows the range of
    /// the total count, the previews that of each rarity.
    /// </summary>
    public static HolidayOfferBehaviour Calendar(HolidayOffer offer, CalendarPack pack)
    {
        var card = new AdventCalendarOfferContent(pack);
        var goods = Goods(
            GemTile($"{pack.MinGemAmountInOffer}-{pack.MaxGemAmountInOffer}"),
            Tile(Sprite.Named("icons/hook"), Theme.Teal,
                Texts.Format("holiday.itemRange", ("min", pack.MinItemAmountInOffer),
                    ("max", pack.MaxItemAmountInOffer))));
        // For 8 to 16 items in all, the common one shows 5 to 10, the rare one 2 to 4 and the epic
        // one 1 to 2.
        var previews = pack.PotentialItemsInOffer.Select(item => ItemLayout.Preview(item,
            CalendarPack.MostOf(item.Rarity, pack.MinItemAmountInOffer),
            CalendarPack.MostOf(item.Rarity, pack.MaxItemAmountInOffer), TileSize));
        // The preview panel has the place and size of the goods card. It starts hidden, and
        // SetPreviewUI turns it on and off.
        Card(card, offer, goods, AdventCalendarOfferContent.Placement).Holding(
            Kit.Card(OfferLayout.GoodsWidth, 216, Goods(previews)).At(158, 30).Hidden()
                .Bind(out card.itemContainDescription),
            Kit.Button(Texts.Get("holiday.previewItems"), Theme.Teal, 270, 104, card.SetPreviewUI)
                .Named("calendarOfferInfo").At(Anchor.BottomLeft, 180, 80));
        return card;
    }

    /// <summary>
    /// Runs anew each time it is enumerated and makes new nodes, so the result should be enumerated
    /// once. The crew member comes first, and is left out if the pack has none.
    /// </summary>
    static IEnumerable<Node> CrewAndItems(CrewAndItemsPack pack)
    {
        if (pack.CrewMemberInOffer?.Info is { } cat)
            yield return Tile(cat.Icon, cat.IconBgColor, cat.TitleText);
        foreach (var (item, amount) in pack.Items)
            yield return Tile(item.Icon, item.Rarity.Color, $"x{amount}");
    }

    static Node GemTile(string caption) => Tile(Sprite.Named("icons/gem"), Theme.Gem, caption);

    /// <summary>
    /// The content check allows a gem price only for items that the market lacks, so the button
    /// fits the way of paying that Buy picks. The placement matters to the money button alone.
    /// </summary>
    static Node Card(HolidayOfferBehaviour card, HolidayOffer offer, Node goods, InAppPurchase_Placement placement) =>
        OfferLayout.Card(offer.Title, offer.Color, offer.Picture, goods, offer.GemCost > 0
                ? ShopTileLayout.GemButton(offer.GemCost, 440, card.Buy).Named($"buy-{offer.AssetName}")
                : OfferLayout.BuyButton(offer.AssetName, offer.ItemId, placement, card.Buy))
            .Named($"{offer.AssetName}-offer").With(card);

    /// <summary>
    /// Avoids HoursCountdown, whose cap of just under a day would be wrong for a window of several
    /// days.
    /// </summary>
    static Node Countdown(HolidayOffer offer) => OfferLayout.Countdown(new CountdownLabel
    {
        SecondsLeft = () => offer.SecondsUntilExpiration,
        Format = TlxHelper.FromSecondsToDaysHoursMinutesSecondsFormatMaxTwo,
    });

    // However many there are, they shrink to fit the card.
    static Node Goods(params IEnumerable<Node> tiles)
    {
        var row = Kit.Row(TileGap, tiles).At(0, 12);
        // A tile takes 164 with its gap and 562 is free: three tiles need 492 and keep their size,
        // four need 656 and shrink to about 0.86. An empty row divides by zero, which gives
        // infinity in floats, and so stays at 1.
        return row.Scaled(Math.Min(1, (OfferLayout.GoodsWidth - 8) / (row.Children.Length * (TileSize + TileGap))));
    }

    static Node Tile(Sprite? picture, Color color, string caption) => Kit.Reward(color.Lighter(0.45f), TileSize,
        Kit.Icon(picture, TileSize * 0.76f), Kit.Tag(caption, Theme.Wood, TileSize - 12, 60));
}
