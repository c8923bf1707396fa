/*
 * Builds the shop's front, its menu button and the layer shown while a purchase is pending. Build
 * stacks the shelves from top to bottom, with tiles from ShopTileLayout, and leaves the scroll
 * view and the gem tiles in ShopScreen, which later scrolls and bounces them. Offers and daily
 * goods come from nodes of the scene that are only placed here, not filled.
 */
namespace Tidewhisker.Game;

/// <summary>The shop: an awning under the header, a jetty at the foot, and the shelves scrolling between.</summary>
static class ShopLayout
{
    public const float ShelfWidth = 940;

    const float AwningHeight = 290;
    const float JettyHeight = 170;

    public static Node Build(ShopScreen shop, MainLayers scene)
    {
        var fishing = Content.Settings<FishingSettings>();
        scene.ShopBoosts.Holding(
            ShopTileLayout.Boost(fishing.GoldFishingSkill, GoldFishingHandler.ItemId, "buyGoldFishing", Theme.Gold),
            ShopTileLayout.Boost(fishing.SpawnBossSkill, BoostSpawnBossHandler.ItemId, "buyBoss", Theme.Royal));
        // Made into a list at once because the same nodes go to the grid below and to the screen;
        // a lazy query would build new tiles each time it was read, and the bounce would miss the
        // ones on show.
        shop.gemPacksToBounceIfNotEnoughtGems =
            [.. Content.Settings<ShopSettings>().GemPacks.Select(ShopTileLayout.GemPack)];
        // The gem section stays last among the shelves: AnimateToGemPack scrolls to the end of the
        // range to reach it.
        var shelves = Kit.Column(gap: 28,
            Counter(),
            scene.ShopOffers,
            Section(Texts.Get("shop.daily"), Theme.Ribbon, scene.ShopDaily),
            Section(Texts.Get("shop.helpers"), Theme.Teal, scene.ShopBoosts),
            Section(Texts.Get("shop.chests"), Theme.Wood,
                Kit.Row(gap: 12, Content.All<ItemChest>().Select(ShopTileLayout.Chest)),
                Kit.RoundButton(Theme.Teal, "icons/info", 88, ShowChestInfo).Named("shopChestInfo").At(400, 6))
                .Named("harborBoxHolder").With(new HarborBoxHolderReferencer()),
            Section(Texts.Get("shop.hiring"), Theme.Royal, ShopTileLayout.CrewHire()),
            Section(Texts.Get("shop.gems"), Theme.Gem,
                Kit.Grid(2, ShopTileLayout.GemPackSize, gap: 20, shop.gemPacksToBounceIfNotEnoughtGems)),
            Kit.Group(0, 24));
        // Needed before the layers below, since the bar and the shelves both take this same view.
        shop.scrollRect = new ScrollView(shelves.Named("content").Pinned(Anchor.Top)) { IsVerticalOnly = true };
        // The shelves are inset by 240 and 150, so they run 50 behind the awning and 20 behind the
        // jetty, which come later in the list and cover the edges.
        return Kit.Layer("shopfront",
            Kit.Picture("shop/wall").Stretched(),
            Kit.Layer("shelves",
                    Kit.Layer("viewport", shelves).With(new Mask()),
                    new Node("bar").Stretched(1056, 80, 14, 50).With(new ScrollBar(shop.scrollRect)))
                .Stretched(0, AwningHeight - 50, 0, JettyHeight - 20).With(shop.scrollRect),
            Kit.Picture("shop/awning").Pinned(Anchor.Top),
            Kit.Picture("shop/jetty").Pinned(Anchor.Bottom),
            Kit.Button(Theme.Teal, 300, 140, shop.Close,
                    Kit.Icon("chart/back", 84).At(-78, 0), Kit.Caption(Texts.Get("shop.back"), 150, 54).At(44, 0))
                .Named("shopBack").Pinned(Anchor.BottomRight, -40, 10));
    }

    /// <summary>
    /// The tap does nothing unless the main screen is up and no tournament is on, as Open checks
    /// both.
    /// </summary>
    public static Node MenuButton()
    {
        var badge = new UIShopMenuBadge();
        return Kit.Button(Theme.Cream, 184, 190, () => ShopScreen.Instance.Open(),
                Kit.Icon("icons/shop", 150).At(0, 44).With(new WiggleTween(5, 0.5f)).Bind(out badge.iconImage),
                Kit.Text(Texts.Get("shop.shop"), 150, 40).At(0, -50),
                Kit.Badge().At(Anchor.TopRight, -14, -6).Hidden().Bind(out badge.badgeNumbericon))
            .Named("shopButton").With(badge);
    }

    /// <summary>
    /// Only the background starts hidden. The blocker sits on the layer around it, so hiding the
    /// background does not switch off the component itself.
    /// </summary>
    public static Node PendingBlocker()
    {
        var blocker = new UIIAPPendingBlocker();
        return Kit.Layer("pendingPurchase",
                Kit.Layer("background",
                        Kit.Panel(760, 620,
                            Kit.Window(Theme.Teal, 640, 360, Kit.Icon("messages/till", 300).With(new Sway(3, 0.8f, 6)))
                                .At(0, 70),
                            Kit.Text(Texts.Get("shop.checkingOut"), 640, 46).At(0, -176),
                            Kit.CloseButton(blocker.Hide).Named("stopWaiting").At(Anchor.Bottom, 0, -8)
                                .Bind(out blocker.cross)))
                    .With(new ColorFill { Color = Theme.Shade }).Blocking().Hidden()
                    .Bind(out blocker.background))
            .With(blocker);
    }

    static Node Counter()
    {
        var settings = Content.Settings<ShopSettings>();
        var keeper = new Shopkeeper(settings.Patter);
        var ornaments = settings.Ornaments.Select(
            ornament => Kit.Icon(ornament.Picture, 190).With(new DeactivatorByDate(ornament.Availability)));
        // The balloon and speech are bound while the arguments are built, before the keeper is
        // attached; its OnEnable speaks at once and needs both.
        return Kit.Group(1080, 470,
                Kit.Picture("shop/alcove").Pinned(Anchor.Top),
                Kit.Pressable(340, 340, keeper.Speak, Kit.Icon("shop/shopkeeper", 340))
                    .Named("shopkeeper").At(-250, 12).With(new Sway(1.5f, 3.5f)),
                Kit.Picture("shop/counter").Pinned(Anchor.Bottom),
                Kit.Group(0, 0).Holding(ornaments).Named("ornaments").At(-440, -24),
                Kit.Caption(Texts.Get("shop.title"), 330, 50, Theme.Cream).At(Anchor.Bottom, 0, 54),
                Kit.Picture("shop/balloon").At(200, 62).Bind(out keeper.balloon)
                    .Holding(Kit.Body("", 450, 110, 36).At(16, 2).Bind(out keeper.speech)))
            .With(keeper);
    }

    /// <summary>
    /// The extras share the title's group rather than the column, so the chest info button stands
    /// beside the ribbon and takes no row of its own.
    /// </summary>
    static Node Section(string title, Color color, Node goods, params IEnumerable<Node> besideTitle) =>
        Kit.Column(gap: 0,
            Kit.Group(ShelfWidth, 150, Kit.Ribbon(title, 700, color).Scaled(0.78f).At(Anchor.Center, 0, 0))
                .Holding(besideTitle),
            goods,
            Kit.Picture("shop/shelf"));

    static void ShowChestInfo() => DialogInteractionHandler.Instance.GetDialog<UIItemBoxInfoDialog>()?.Open();
}
