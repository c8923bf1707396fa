namespace Tidewhisker.Game;

static class HeaderLayout
{
    const float TextWidth = 410;
    const float PostfixSize = 36;

    public static Node Cash(CashPlate plate) => Kit.Picture("header/cash-plate").Holding(
            Kit.Icon("icons/coin", 66).At(-186, 14).Bind(out plate.coin),
            Kit.Number("", TextWidth, 74).Aligned(Anchor.Left).Pinned(Anchor.Left, 142, 16).Bind(out plate.cash),
            Kit.Text("", 0, PostfixSize, Theme.Wood).Pinned(Anchor.Right, -30, 8).Bind(out plate.cashPostfix))
        .Named("cashPlate").At(Anchor.TopLeft, 435, -120).With(plate);

    /// <summary>The number gives way to its word, and a long word goes on two lines.</summary>
    public static void SetPostfix(CashPlate plate, string postfix)
    {
        var word = plate.cashPostfix;
        var isLong = postfix.Length > 3;
        (word.Text, word.Wraps, word.FontSize) = (postfix, isLong, isLong ? 30 : PostfixSize);
        var width = (isLong ? (postfix.Length + 1) / 2 : postfix.Length) * word.FontSize + 8;
        word.Node.Sized(width, 84);
        plate.cash.Node.Sized(TextWidth - width, plate.cash.Node.Size.Y);
    }

    public static Node Gems(GemCounter counter, out Node gem) => Kit.Group(320, 90,
            Kit.Picture("header/gem-plate").At(-6, 0),
            Kit.Number("", 156, 50, Theme.Gem).At(-4, 1).Bind(out counter.gems),
            Kit.Icon("icons/gem", 92).At(Anchor.Left, 38, 0).Turned(12).Bind(out gem),
            Kit.Button(Theme.Confirm, 84, 92, GemCounter.GemBuy, Kit.Icon("icons/plus", 50))
                .Named("gemPlusButton").At(Anchor.Right, -41, -4))
        .Named("gemCounter").At(Anchor.TopRight, -185, -80).With(counter);
}
