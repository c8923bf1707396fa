/*
 * Builds the node trees of the cash plate and the gem counter, and binds their labels and icons to
 * the components that update them. CashPlate calls SetPostfix when the word or the number's length
 * changes, to share the plate's width between the two.
 */
namespace Tidewhisker.Game;

static class HeaderLayout
{
    const float TextLeft = 138;
    const float TextWidth = 420;
    const float CashSize = 84;
    const float PostfixSize = 38;

    /// <summary>
    /// The plate's fields are null until Bind fills them here, so a plate must be built through
    /// this method before its first frame.
    /// </summary>
    public static Node Cash(CashPlate plate) => Kit.Picture("header/cash-plate").Holding(
            Kit.Icon("icons/coin", 72).At(-188, 16).Bind(out plate.coin),
            Kit.Number("", TextWidth, CashSize).Aligned(Anchor.Left).Pinned(Anchor.Left, TextLeft, 18)
                .Bind(out plate.cash),
            Kit.Text("", 0, PostfixSize, Theme.Wood).Pinned(Anchor.Left).Bind(out plate.cashPostfix))
        .Named("cashPlate").At(Anchor.TopLeft, 435, -120).With(plate);

    /// <summary>The word follows the number, which gives way to it; a long word goes on two lines.</summary>
    public static void SetPostfix(CashPlate plate, string postfix)
    {
        var word = plate.cashPostfix;
        var isLong = postfix.Length > 3;
        (word.Text, word.Wraps, word.FontSize) = (postfix, isLong, isLong ? 30 : PostfixSize);
        // Reads the font size just set. Three letters take 3 * 38 + 8 = 122; eight letters, as two
        // lines of four, take 4 * 30 + 8 = 128.
        var wordWidth = (isLong ? (postfix.Length + 1) / 2 : postfix.Length) * word.FontSize + 8;
        // An estimate from the character count: beside a 122 wide word, 5 characters take (3.1 -
        // 0.2) * 84 = 243.6, while 7 would take 347.8 and are held to 298.
        var numberWidth = Math.Min(TextWidth - wordWidth, (plate.cash.Text.Length * 0.62f - 0.2f) * CashSize);
        plate.cash.Node.Sized(numberWidth, plate.cash.Node.Size.Y);
        word.Node.Sized(wordWidth, 84).Pinned(Anchor.Left, TextLeft + numberWidth, isLong ? 16 : 4);
    }

    public static Node Gems(GemCounter counter, out Node gem) => Kit.Group(320, 90,
            Kit.Picture("header/gem-plate").At(-6, 0),
            Kit.Number("", 156, 50, Theme.Gem).At(-4, 1).Bind(out counter.gems),
            Kit.Icon("icons/gem", 92).At(Anchor.Left, 38, 0).Turned(12).Bind(out gem),
            Kit.Button(Theme.Confirm, 84, 92, GemCounter.GemBuy, Kit.Icon("icons/plus", 50))
                .Named("gemPlusButton").At(Anchor.Right, -41, -4))
        .Named("gemCounter").At(Anchor.TopRight, -185, -80).With(counter);
}
