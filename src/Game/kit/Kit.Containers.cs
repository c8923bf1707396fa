namespace Tidewhisker.Game;

public static partial class Kit
{
    /// <summary>Where a panel's content may begin, from its top edge: just under the ribbon.</summary>
    public const float RibbonClearance = 130;

    public static Node Group(float width, float height, params ReadOnlySpan<Node> children) =>
        new Node("", children).Sized(width, height);

    /// <summary>A node as large as its parent.</summary>
    public static Node Layer(string name, params ReadOnlySpan<Node> children) => new Node(name, children).Stretched();

    public static Node Plate(Sprite? sprite, float width, float height, params ReadOnlySpan<Node> children) =>
        Group(width, height, children).With(new Image(sprite));

    public static Node Icon(Sprite? sprite, float size) => Plate(sprite, size, size);

    public static Node Icon(string sprite, float size) => Icon(Sprite.Named(sprite), size);

    /// <summary>A picture at the size it was drawn.</summary>
    public static Node Picture(string name) =>
        Plate(Sprite.Named(name), Sprite.Named(name).Size.X, Sprite.Named(name).Size.Y);

    public static Node Fill(Color color, float cornerRadius = 0) =>
        new Node().With(new ColorFill { Color = color, CornerRadius = cornerRadius });

    /// <summary>A wooden frame around cream paper. It stops the pointer.</summary>
    public static Node Panel(float width, float height, params ReadOnlySpan<Node> children) =>
        Plate(Skin.Panel, width, height, children).Named("panel").Blocking();

    /// <summary>The ribbon whose tails hang just inside the frame of a panel.</summary>
    public static float RibbonWidth(float panelWidth) => Math.Min(panelWidth - 80, 900);

    /// <summary>A title banner, placed across its parent's top edge.</summary>
    public static Node Ribbon(string title, float width, Color? color = null) =>
        Plate(Skin.Ribbon(color ?? Theme.Ribbon, width), width, 190,
            Caption(title, width - 340, 64, outline: (color ?? Theme.Ribbon).Shaded(0.5f)).At(0, 24),
            Icon("icons/star", 48).At(Anchor.Left, 144, 12).Turned(10),
            Icon("icons/star", 48).At(Anchor.Right, -144, 12).Turned(-10))
        .Named("ribbon").At(Anchor.Top, 0, -12);

    /// <summary>A whole dialog, closed: panel, ribbon, content and the cross on the bottom edge.</summary>
    public static Node Dialog(
        UpgradeDialogTween dialog, string title, float width, float height, params IEnumerable<Node> content) =>
        Panel(width, height, Ribbon(title, RibbonWidth(width)))
            .Holding(content)
            .Holding(CloseButton(() => dialog.Close(false)).At(Anchor.Bottom, 0, -8))
            .Named(dialog.GetType().Name).With(dialog).At(0, UpgradeDialogTween.ClosedY).Hidden();

    /// <summary>A cat looking over a dialog's ribbon.</summary>
    public static Node Peeking(string cat) =>
        Plate(Sprite.Named(cat), 360, 260).Pivoted(Anchor.Bottom).At(Anchor.Top, 0, 42);

    public static Node Well(float width, float height, params ReadOnlySpan<Node> children) =>
        Plate(Skin.Well, width, height, children);

    /// <summary>A list row.</summary>
    public static Node Card(float width, float height, params ReadOnlySpan<Node> children) =>
        Plate(Skin.Card(Theme.Paper), width, height, children);

    /// <summary>A coloured square for an item or a reward.</summary>
    public static Node Tile(Color color, float size, params ReadOnlySpan<Node> children) =>
        Plate(Skin.Tile(color), size, size + 7, children);

    /// <summary>A tile that shows something won or for sale, with a tag across its foot.</summary>
    public static Node Reward(Color color, float size, Node picture, Node tag) => Tile(color, size,
        Icon("fx/glow", size * 0.96f).At(0, size * 0.04f),
        picture.At(0, size * 0.08f),
        tag.At(Anchor.Bottom, 0, 12));

    /// <summary>A framed view of sunlit water.</summary>
    public static Node Window(Color color, float width, float height, params ReadOnlySpan<Node> children) =>
        Plate(Skin.Tile(color.Lighter(0.3f)), width, height,
            Group(width - 10, height - 17,
                Rays(width * 1.2f, Theme.Cream).Faded(0.75f),
                Picture("dialogs/swell").Pinned(Anchor.Bottom),
                Sparkles(width - 80, height - 80)).At(0, 3).With(new Mask { CornerRadius = 30 }))
        .Holding([.. children]);

    /// <summary>A window under a dialog's ribbon, with the dialog's hero in it.</summary>
    public static Node Showcase(Node hero, Color? color = null, float width = 740, float height = 460) =>
        Window(color ?? Theme.Teal, width, height, hero).Pinned(Anchor.Top, 0, -RibbonClearance);

    public static Node Medallion(Color color, float size, params ReadOnlySpan<Node> children) =>
        Plate(Skin.Medallion(color, size), size, size, children);

    /// <summary>Children side by side; the row takes their size.</summary>
    public static Node Row(float gap, params IEnumerable<Node> children) =>
        new Node().With(new StackLayout { Gap = gap, IsRow = true, FitsContent = true }).Holding(children);

    public static Node Column(float gap, params IEnumerable<Node> children) =>
        new Node().With(new StackLayout { Gap = gap, FitsContent = true }).Holding(children);

    public static Node Grid(int columns, Vector2 cell, float gap, params IEnumerable<Node> children) =>
        new Node().With(new GridLayout(columns, cell) { Gap = gap, FitsContent = true }).Holding(children);

    /// <summary>A window onto a taller column or grid, with a scroll bar at its right edge.</summary>
    public static Node Scroll(float width, float height, Node content)
    {
        var view = new ScrollView(content.Named("content").Pinned(Anchor.Top)) { IsVerticalOnly = true };
        if (content.TryGet(out LayoutGroup? layout))
            layout.Padding = 14;
        return Group(width, height,
            Layer("viewport", content).With(new Mask()),
            new Node("bar").Sized(10, height - 48).At(Anchor.Right, -6, 0).With(new ScrollBar(view))).With(view);
    }

    /// <summary>Canvas parts shown in the world, where 192 of their units make one.</summary>
    public static Node InWorld(params ReadOnlySpan<Node> children) =>
        new Node("", children).Scaled(1 / Camera.ArtPixelsPerUnit);

    public static Node WorldSprite(string sprite) => new Node(sprite).With(new SpriteRenderer(Sprite.Named(sprite)));
}
