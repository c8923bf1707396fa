namespace Tidewhisker.Game;

/// <summary>The places of the main scene that features put their parts in.</summary>
public sealed class MainLayers
{
    public MainLayers()
    {
        World = new Node("world", Managers);
        BottomBar.Holding(MapButton, ShopButton);
        Canvas = Kit.Layer("main",
            OverWater, Abilities, Crew, Notifications, BottomBar, Map, Shop, Header, Dialogs, AboveDialogs, Reveals,
            Tutorial, Top);
    }

    public Node World { get; }
    public Node Canvas { get; }

    /// <summary>Carries the components that have no picture.</summary>
    public Node Managers { get; } = new("managers");

    public NotificationRegistry NotificationKinds { get; } = new();

    // The canvas, back to front. The sliding parts start off screen; the screen manager brings them in.

    /// <summary>Counters and notices that float over the fishing view.</summary>
    public Node OverWater { get; } = Kit.Layer("overWater");

    /// <summary>Power-up and firework buttons; they vanish with the rest of the heads-up parts.</summary>
    public Node Abilities { get; } = Kit.Layer("abilities").Faded(0).Set(node => node.Touchable = false);

    public Node Crew { get; } = new Node("crew").Sized(130, 1280).Pinned(Anchor.TopLeft, -135, -290);

    public Node Notifications { get; } =
        new Node("notifications").Sized(130, 1340).Pivoted(Anchor.Top).At(Anchor.TopRight, 135, -280);

    public Node BottomBar { get; } = new Node("bottomBar").Sized(1080, 322).At(Anchor.Bottom, 0, -220);
    public Node MapButton { get; } = new Node("mapButtonHolder").Sized(184, 190).At(Anchor.Left, 121, -42);
    public Node ShopButton { get; } = new Node("shopButtonHolder").Sized(184, 190).At(Anchor.Right, -121, -42);
    public Node Map { get; } = Kit.Layer("map").At(0, ScreenManager.ParkedY).Blocking().Hidden();
    public Node Shop { get; } = Kit.Layer("shop").At(0, ScreenManager.ParkedY).Blocking().Hidden();

    /// <summary>The shop's first shelf, for whatever is on sale for a limited time.</summary>
    public Node ShopOffers { get; } = Kit.Column(gap: 36).Named("offers");

    public Node ShopDaily { get; } = Kit.Column(gap: 20).Named("daily");

    public Node ShopBoosts { get; } = Kit.Row(gap: 20).Named("boosts");

    /// <summary>The top 250 units: cash, water, crown and settings. It stays over the map and the shop.</summary>
    public Node Header { get; } = Kit.Layer("header");

    public Node Dialogs { get; } = DialogInteractionHandler.Build();

    /// <summary>The gem counter, which the shade does not dim.</summary>
    public Node AboveDialogs { get; } = Kit.Layer("aboveDialogs");

    /// <summary>Full-screen moments: chests, eggs and presents opening, a new cat, a prestige.</summary>
    public Node Reveals { get; } = Kit.Layer("reveals");

    public Node Tutorial { get; } = Kit.Layer("tutorial");

    /// <summary>Flying gems, bursts and the purchase blocker.</summary>
    public Node Top { get; } = Kit.Layer("top");
}
