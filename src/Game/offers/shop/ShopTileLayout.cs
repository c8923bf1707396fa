/*
 * Builds the tiles for boosts, chests, crew hire and gem packs, with the buttons and picture
 * window they share. Each tile pairs a card with the component that handles the buying. The tiles
 * priced in gems first let ShopScreen check the price, which bounces the gem packs if the player
 * is short, and then attempt the purchase all the same. Gem packs cost money and go straight to
 * PurchaseItemButton.
 */
namespace Tidewhisker.Game;

/// <summary>The goods on the shop's shelves.</summary>
public static class ShopTileLayout
{
    /// <summary>
    /// Two packs and the grid's gap of 20 fill the shelf: 2 * 460 + 20 = 940.
    /// </summary>
    public static readonly Vector2 GemPackSize = new(460, 516);

    const float ButtonHeight = 124;

    public static Node Boost(Skill skill, string itemId, string buttonName, Color color)
    {
        const float buttonWidth = 250;
        var purchase = new PurchaseItemButton(itemId);
        // The blocker shares the button's position and is 8 larger each way, 258 by 132, so no rim
        // of the button shows around it.
        return Kit.Card(300, 480,
                Window(color, 268, 190, Kit.Plate(skill.Info.Icon, 232, 176)).Pinned(Anchor.Top, 0, -16),
                Kit.Text(skill.Info.TitleText, 270, 40).At(Anchor.Top, 0, -232),
                Kit.Body(skill.Info.DescriptionText, 250, 76, 28, Theme.SoftText).At(Anchor.Top, 0, -298),
                GemButton(FishStoreAssets.COST_OF_BOOSTS, buttonWidth, () =>
                {
                    // Asked before the tap is handled, because a purchase that goes through lowers
                    // the gems: with just enough for one boost, a later check could find too few
                    // and bounce the packs for a player who had paid.
                    ShopScreen.Instance.AnimateGemPacksIfPressedBoostIsNotAffordable(purchase);
                    purchase.OnClicked();
                }).Named(buttonName).At(Anchor.Bottom, 0, 78),
                BoostLayout.Blocker(skill, buttonWidth + 8, ButtonHeight + 8).At(Anchor.Bottom, 0, 78))
            .Bind(out purchase.transformToTween).With(purchase);
    }

    public static Node Chest(ItemChest chest)
    {
        var tile = new UIShopChestItem(chest);
        // The best rarity looks at the most a chest can hold, the promise at the least: MaxEpic 1,
        // MinEpic 0 and MinRare 2 give Epic as the best and Rare as the window's colour.
        var best = chest.MaxEpic > 0 ? Rarity.Epic : Rarity.Rare;
        var promise = chest.MinEpic > 0 ? Rarity.Epic : chest.MinRare > 0 ? Rarity.Rare : Rarity.Common;
        return Kit.Card(226, 470,
                Window(promise.Color, 198, 190, Kit.Icon(chest.Icon, 196)).Pinned(Anchor.Top, 0, -14),
                Kit.Text(chest.ChestName, 200, 36).At(Anchor.Top, 0, -228),
                Kit.Text(Texts.Format("shop.chestRange", ("min", chest.MinItemAmount), ("max", chest.MaxItemAmount)),
                    200, 28, Theme.SoftText)
                    .At(Anchor.Top, 0, -272),
                Kit.Text(Texts.Format("shop.bestRarity", ("rarity", best.Title)), 200, 28, best.Color)
                    .At(Anchor.Top, 0, -310),
                GemButton(tile.CostToPurchase, 198, () =>
                {
                    ShopScreen.Instance.AnimateGemPacksIfPressedItemBoxIsNotAffordable(tile);
                    tile.Purchase();
                }, height: 114).Named($"buy-{chest.AssetName}").At(Anchor.Bottom, 0, 72))
            .With(tile);
    }

    public static Node CrewHire()
    {
        var entry = new UIUnlockCrewMember();
        return Kit.Card(ShopLayout.ShelfWidth, 260,
                Window(Theme.Teal, 290, 222, Kit.Picture("shop/cats-in-box")).Pinned(Anchor.Left, 16, 4),
                Kit.Text(Texts.Get("shop.hireNew"), 350, 46).Aligned(Anchor.Left).Pinned(Anchor.Left, 328, 54),
                Kit.Body("", 350, 90, 30, Theme.SoftText).Aligned(Anchor.Left).Pinned(Anchor.Left, 328, -28)
                    .Bind(out entry.unlockLabel),
                Kit.PriceButton(Texts.Get("shop.hire"), 220, 150, () =>
                    {
                        // This comes before the hiring because CostForNextLevelUp may already be
                        // the next cat's price afterwards.
                        ShopScreen.Instance.AnimateGemPacksIfPressedUnlockCrewNotAvailable();
                        entry.UnlockRandomCrewMember();
                    })
                    .Named("shopHireCrew").At(Anchor.Right, -134, 0)
                    .Set<PriceButton>(button => button.StaysPressable = true).Bind(out entry.unlockButton))
            .With(entry);
    }

    public static Node GemPack(ShopSettings.GemPack pack)
    {
        var purchase = new PurchaseItemButton(pack.ItemId);
        var tile = Kit.Card(GemPackSize.X, GemPackSize.Y,
            Window(Theme.Gold, 428, 290, Kit.Plate(pack.Picture, 356, 262)).Pinned(Anchor.Top, 0, -16),
            Kit.Text(pack.Title, 220, 36).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, 28, -316),
            Kit.Number($"{FishStoreAssets.GetGemAmountFromPack(pack.ItemId)}<sprite name=gem>", 200, 48, Theme.Gem)
                .Aligned(Anchor.Right).Pinned(Anchor.TopRight, -26, -308),
            MoneyButton(pack.ItemId, 400, purchase.OnClicked).Named($"buy-{pack.ItemId}").At(Anchor.Bottom, 0, 76),
            CrownExpGranter.Badge(FishStoreAssets.GetIAPPlacement(pack.ItemId)).At(Anchor.TopRight, -118, -268));
        if (pack.Sticker != "")
            tile.Add(Kit.Sticker(pack.Sticker, Theme.Cancel, 166, 64, degrees: 10).At(Anchor.TopLeft, 84, -34));
        // A tap bounces the whole tile, the same node that ShopScreen bounces; both finish running
        // tweens first, so the two do not add up.
        return tile.Bind(out purchase.transformToTween).With(purchase);
    }

    /// <summary>
    /// The label starts empty, as GemPrice writes the price when it is enabled. StaysPressable lets
    /// a tap through when the gems fall short, and that tap is what leads the player to the gem
    /// packs.
    /// </summary>
    public static Node GemButton(int gems, float width, Action onClick, float height = ButtonHeight) =>
        Kit.PriceButton("", width, height, onClick).With(new GemPrice(gems)).Set<PriceButton>(price =>
        {
            price.priceLabel.Node.Sized(width - 28, 64);
            // The gold arrow speaks of upgrades, which these are not.
            (price.priceLabel.FontSize, price.arrow.Alpha, price.StaysPressable) = (48, 0, true);
        });

    /// <summary>It shows the market's own price, which is the one on the billing sheet.</summary>
    public static Node MoneyButton(string itemId, float width, Action onClick) =>
        Kit.Button(Theme.Confirm, width, ButtonHeight, onClick,
            Kit.Caption(Content.Settings<Market>().Products[itemId].Price, width - 44, 56));

    /// <summary>A sunlit niche for a picture.</summary>
    public static Node Window(Color color, float width, float height, Node picture) =>
        Kit.Plate(Skin.Tile(color.Lighter(0.45f)), width, height,
            Kit.Icon("fx/glow", height * 0.95f).At(0, 3),
            Kit.RayWheel(height * 0.95f).At(0, 3),
            picture.At(0, 4));
}
