/*
 * Builds the node trees of the fish book: the dialog with its tabs, the map button, the species
 * rows and the star effect. While a tree is built, Bind puts the parts that must change later into
 * the component's fields, which are null until then. The tabs start with empty lists, and each
 * UIFishBookList calls back to Row here for its entries.
 */
using static Tidewhisker.Game.UIFishBookList;

namespace Tidewhisker.Game;

static class FishBookLayout
{
    /// <summary>
    /// The tab area, from which the inner sizes follow: a list's scroll view is 868 by 1008, and a
    /// row's card is 828 wide.
    /// </summary>
    const float ListWidth = 880;
    const float ListHeight = 1130;
    const float TextLeft = 274;

    public static Node Dialog(UIFishBookDialog dialog)
    {
        dialog.YPositionAdjuster = -70;
        var node = Kit.Dialog(dialog, Texts.Get("fishBook.title"), 980, 1420,
            Kit.Text("", 400, 40).Aligned(Anchor.Left).At(Anchor.TopLeft, 290, -160).Bind(out dialog.speciesLabel),
            Kit.Text("", 300, 44).Aligned(Anchor.Right).At(Anchor.TopRight, -240, -160).Bind(out dialog.starsLabel),
            Kit.Tabs(ListWidth, ListHeight,
                (Texts.Get("fishBook.common"), "fish/dw0", List(FishListType.Common)),
                (Texts.Get("fishBook.boss"), "fish/dw1boss", List(FishListType.Boss)),
                (Texts.Get("fishBook.special"), "fish/special0", List(FishListType.Special)))
                    .Pinned(Anchor.Top, 0, -212));

        // The emblem is added once the dialog is complete and then moved to the back, so that it
        // stays behind the title and the tabs instead of covering them.
        node.Add(Kit.Group(0, 0,
            Kit.Rays(460).Faded(0.7f),
            Kit.Icon("fish/dw6", 200).At(-215, -30).Turned(24),
            Kit.Icon("fish/dw1", 170).At(205, -44).Turned(-16),
            Kit.Icon("notifications/fish-book", 260).At(0, 14)).At(Anchor.Top, 0, 156)).MoveToBack();
        return node;
    }

    public static Node OpenButton(UIFishBookDialog dialog) => Kit.Pressable(116, 124, dialog.Open,
        Kit.Icon("notifications/fish-book", 112).At(0, 8),
        Kit.Tag(Texts.Get("fishBook.button"), Theme.Wood, 104).At(0, -46)).Named("fishBookButton");

    public static UIFishBookItem Row(Color color)
    {
        var item = new UIFishBookItem(color);
        // The bubbles start hidden, and UIFishBookItem takes that as the sign that they have not
        // been scattered yet. The item joins its node last, when its fields are bound.
        Kit.Card(ListWidth - 52, 220,
            Kit.Plate(null, 236, 192,
                Kit.Group(0, 0, Bubble(-84, 58, 22), Bubble(-60, 70, 12), Bubble(86, -52, 18))
                    .Hidden().Bind(out item.bubbleHolder),
                Kit.Plate(null, 216, 164).At(0, 3).Bind(out item.fishIcon))
                .At(Anchor.Left, 134, 0).Bind(out item.fishIconBg),
            Line(Kit.Text("", 400, 44), 64).Bind(out item.fishName),
            Line(Kit.Text("", 536, 30), 0).Bind(out item.fishDescription),
            Line(Kit.Text(Texts.Get("fishBook.record"), 64, 28, Theme.SoftText), -58),
            Line(Kit.Text("", 170, 32), -58, 68).Bind(out item.biggestCatch),
            Line(Kit.Icon("icons/coin", 40), -58, 244),
            Line(Kit.Text("", 246, 32), -58, 290).Bind(out item.baseValue),
            Kit.Icon("icons/star", 84).At(Anchor.TopRight, -56, -44).Bind(out item.starImage)
                .Holding(Kit.Caption("", 50, 34).At(0, -3).Bind(out item.stars)))
        .Bind(out item.fishItemBg).With(item);
        return item;
    }

    /// <summary>
    /// The effect starts at scale 0, so nothing shows until GainStars scales it up. The star holder
    /// comes before the book icon, which lets the stars leap from behind it.
    /// </summary>
    public static StarGainEffect StarGain()
    {
        var effect = new StarGainEffect();
        Kit.Group(0, 0,
            Kit.Icon("fx/glow", 420).Tinted(Theme.Gold).Bind(out effect.bookShineEffect),
            new Node().Bind(out effect.starHolder),
            Kit.Icon("notifications/fish-book", 280),
            Kit.Row(gap: 4, Kit.Icon("icons/star", 84), Kit.Caption("", 130, 72).Bind(out effect.starsLabel))
                .At(0, -180))
        .At(0, 220).Scaled(0).With(effect);
        return effect;
    }

    /// <summary>
    /// The column is empty here: the list component finds this scroll view on its own node and
    /// fills its content.
    /// </summary>
    static Node List(FishListType type) =>
        Kit.Scroll(ListWidth - 12, ListHeight - 122, Kit.Column(gap: 10)).With(new UIFishBookList(type));

    static Node Bubble(float x, float y, float size) => Kit.Icon("fx/dot", size).At(x, y).Faded(0.6f);

    /// <summary>
    /// Places a part of a row on the common text edge plus its indent: the coin's 244 puts it at
    /// 518, the value's 290 at 564. Icons have no alignment to set, so only labels get one.
    /// </summary>
    static Node Line(Node part, float y, float indent = 0)
    {
        if (part.TryGet(out Label? label))
            label.Alignment = Anchor.Left;

        return part.Pinned(Anchor.Left, TextLeft + indent, y);
    }
}
