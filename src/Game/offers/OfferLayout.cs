namespace Tidewhisker.Game;

/// <summary>What the cards of all offers share: a picture beside the goods, with time and price below.</summary>
static class OfferLayout
{
    public const float GoodsWidth = 570;

    const float Height = 480;

    /// <summary>The bunting is for the shop only.</summary>
    public static Node Card(string title, Color color, Sprite picture, Node goods, Node buyButton) =>
        Kit.Group(ShopLayout.ShelfWidth, Height,
            Kit.Plate(Skin.Tile(color), ShopLayout.ShelfWidth, Height),
            Kit.Rays(370, Theme.Cream).At(Anchor.Left, 180, 46),
            Kit.Picture("offers/bunting").Named("bunting").At(Anchor.TopLeft, 190, -38),
            Kit.Icon(picture, 310).At(Anchor.Left, 182, 34).With(new Sway(2, 3.2f, 5)),
            Kit.Caption(title, GoodsWidth, 54, outline: color.Shaded(0.6f)).At(158, 184),
            Kit.Card(GoodsWidth, 216, goods).At(158, 30),
            buyButton.At(158, -148));

    public static Node Countdown(CountdownLabel countdown) =>
        Kit.Plate(Skin.Pill(Theme.Ink.Lighter(0.15f), 58), 290, 58,
                Kit.Icon("icons/clock", 66).At(Anchor.Left, 14, 0),
                Kit.Caption("", 226, 34).At(18, 0).With(countdown))
            .Named("timeLeft").At(Anchor.BottomLeft, 190, 80);

    // A whole day has no hours to show, so the first second is left out.
    public static Node HoursCountdown(Func<double> secondsLeft) =>
        Countdown(new CountdownLabel { SecondsLeft = () => Math.Min(secondsLeft(), TimeSpan.SecondsPerDay - 1) });

    public static Node BuyButton(string name, string itemId, InAppPurchase_Placement placement, Action onClick) =>
        ShopTileLayout.MoneyButton(itemId, 440, onClick).Named($"buy-{name}")
            .Holding(CrownExpGranter.Badge(placement).At(Anchor.BottomRight, -40, 30));

    /// <summary>A card on show in a notification's panel.</summary>
    public static UIInGameNotificationItem Item(InnerGameNotifyDialog dialog, Node icon, string title, Node card) =>
        NotificationLayout.Item(dialog, icon.Hopping(), title, 1050, 780,
            card.At(0, 14),
            Kit.Text(Texts.Get("offers.alsoInShop"), 900, 32, Theme.SoftText).At(Anchor.Bottom, 0, 122));

    public static Node Icon(string name, Sprite picture, Color color) =>
        NotificationLayout.Icon(name, "icons/gift", Texts.Get("offers.icon"), color.Lighter(0.55f))
            .Set<NotificationIcon>(icon => icon.picture.Sprite = picture);
}
