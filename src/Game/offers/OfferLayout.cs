namespace Tidewhisker.Game;

/// <summary>What the cards of all offers share: a picture beside the goods, with time and price below.</summary>
static class OfferLayout
{
    public const float GoodsWidth = 570;

    const float Height = 480;

    /// <summary>Its first child is the bunting, which only the shop shows.</summary>
    public static Node Card(string title, Color color, Sprite picture, Node goods, Node buyButton) =>
        Kit.Group(ShopLayout.ShelfWidth, Height,
            Kit.Picture("offers/bunting").At(Anchor.Top, 0, 0),
            Kit.Plate(Skin.Card(color), ShopLayout.ShelfWidth, Height),
            Kit.Rays(370, Theme.Cream).At(Anchor.Left, 180, 46),
            Kit.Icon(picture, 330).At(Anchor.Left, 178, 50).With(new Sway(2, 3.2f, 5)),
            Kit.Caption(title, GoodsWidth, 54, outline: color.Shaded(0.6f)).At(158, 184),
            Kit.Card(GoodsWidth, 216, goods).At(158, 30),
            buyButton.At(158, -148));

    public static Node Countdown(Func<float> secondsLeft, Func<float, string> format) =>
        Kit.Tag("", Theme.Ink.Lighter(0.15f), 290, 58).Bind(out Label label)
            .Holding(Kit.Icon("icons/clock", 66).At(Anchor.Left, 14, 0))
            .Set(_ => label.Node.Sized(226, 46).At(18, 0))
            .Named("timeLeft").At(Anchor.BottomLeft, 190, 80).With(new OfferCountdown(label, secondsLeft, format));

    public static Node HoursCountdown(Func<float> secondsLeft) =>
        Countdown(secondsLeft, seconds => TlxHelper.FromSecondsToHoursMinutesSecondsFormat(seconds));

    public static Node BuyButton(string name, string itemId, InAppPurchase_Placement placement, Action onClick) =>
        ShopTileLayout.MoneyButton(itemId, 440, onClick).Named($"buy-{name}")
            .Holding(CrownExpGranter.Badge(placement).At(Anchor.BottomRight, -50, 22));

    /// <summary>A card on show in a notification's panel.</summary>
    public static UIInGameNotificationItem Item(InnerGameNotifyDialog dialog, Node icon, string title, Node card) =>
        NotificationLayout.Item(dialog, icon.Hopping(), title, 1050, 800,
            card.At(0, 10),
            Kit.Text("不着急，这份礼包在商店里也找得到", 900, 32, Theme.SoftText).At(Anchor.Bottom, 0, 122));

    public static Node Icon(string name, Sprite picture, Color color) =>
        NotificationLayout.Icon(name, "icons/gift", "礼包", color.Lighter(0.55f))
            .Set<NotificationIcon>(icon => icon.picture.Sprite = picture);
}
