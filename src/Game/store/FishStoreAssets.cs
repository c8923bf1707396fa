using static Tidewhisker.Game.InAppPurchase_Placement;

namespace Tidewhisker.Game;

/// <summary>What the game sells. The ids are saved and known to the market; the titles are for analytics.</summary>
public sealed class FishStoreAssets : BaseStoreAssetsConvertable
{
    public const string CURRENCY_ITEM_ID = "kolvern.gem";
    public const string CURRENCY_PACK_1_ITEM_ID = "40gem";
    public const string CURRENCY_PACK_2_ITEM_ID = "300gem";
    public const string CURRENCY_PACK_3_ITEM_ID = "800gem";
    public const string CURRENCY_PACK_4_ITEM_ID = "3000gem";
    public const string BOOST_GOLDFISH_ITEM_ID = "kolvern.boost_goldfish";
    public const string BOOST_TIME_1_ITEM_ID = "kolvern.boost_time_0";
    public const string BOOST_SPAWNEPIC_ITEMID = "kolvern.boost_boss_fish";
    public const string UNLOCK_CREW_MEMBER = "kolvern.unlock_crew_member";
    public const string SPECIAL_OFFER_STARTER_ITEM_ID = "startpack";
    public const string SPECIAL_OFFER_1_ITEM_ID = "wedpack";
    public const string SPECIAL_OFFER_2_ITEM_ID = "satpack";
    public const string SPECIAL_OFFER_3_ITEM_ID = "sunpack";
    public const string SPECIAL_OFFER_CHEST_1_ITEM_ID = "kolvern.special_offer_chest_1";
    public const string HOLIDAY_OFFER_1_ITEM_ID = "kolvern.holiday_offer_1";
    public const string HOLIDAY_OFFER_2_ITEM_ID = "kolvern.holiday_offer_2";
    public const string HOLIDAY_OFFER_3_ITEM_ID = "kolvern.holiday_offer_3";
    public const string FIREWORK_PACK_GEMS_ITEM_ID = "kolvern.firework_pack_gems";

    public const int COST_OF_BOOSTS = 5;
    public const int COST_BOOST_GOLDFISH = COST_OF_BOOSTS;
    public const int COST_BOOST_TIME_1 = COST_OF_BOOSTS;
    public const int COST_BOOST_SPAWNEPIC = COST_OF_BOOSTS;
    public const int AMOUNT_GEM_PACK_1 = 40;
    public const int AMOUNT_GEM_PACK_2 = 300;
    public const int AMOUNT_GEM_PACK_3 = 800;
    public const int AMOUNT_GEM_PACK_4 = 3000;
    public const int COST_OF_FIREWORK_PACK = 100;

    const string UnknownTitle = "Unknown";

    static readonly Product[] gemPacks =
    [
        new(CURRENCY_PACK_1_ITEM_ID, "Gem Pack 1", "Handful", GemPack_1, AMOUNT_GEM_PACK_1),
        new(CURRENCY_PACK_2_ITEM_ID, "Gem Pack 2", "Big Pile", GemPack_2, AMOUNT_GEM_PACK_2),
        new(CURRENCY_PACK_3_ITEM_ID, "Gem Pack 3", "Shipment", GemPack_3, AMOUNT_GEM_PACK_3),
        new(CURRENCY_PACK_4_ITEM_ID, "Gem Pack 4", "Gem Whale", GemPack_Whale, AMOUNT_GEM_PACK_4),
    ];

    static readonly Product[] boosts =
    [
        new(BOOST_GOLDFISH_ITEM_ID, "Goldfish Boost", "Gold Fishing", Gems: COST_BOOST_GOLDFISH),
        new(BOOST_TIME_1_ITEM_ID, "Time Boost", "Rush Time", Gems: COST_BOOST_TIME_1),
        new(BOOST_SPAWNEPIC_ITEMID, "Epic Boost", "Epic Action", Gems: COST_BOOST_SPAWNEPIC),
    ];

    static readonly Product[] specialOffers =
    [
        new(SPECIAL_OFFER_STARTER_ITEM_ID, "Special Offer Starter", "Starter Pack", SpecialOffer_Starter),
        new(SPECIAL_OFFER_1_ITEM_ID, "Special Offer 1", "Special Weekend", SpecialOffer_Small),
        new(SPECIAL_OFFER_2_ITEM_ID, "Special Offer 2", "Awesome Weekend", SpecialOffer_Awesome),
        new(SPECIAL_OFFER_3_ITEM_ID, "Special Offer 3", "Ultra Weekend", SpecialOffer_Ultimate),
        new(SPECIAL_OFFER_CHEST_1_ITEM_ID, "Special Offer Chest 1", "Legendary Chest"),
        new(HOLIDAY_OFFER_1_ITEM_ID, "Holiday Offer 1", "Holiday Offer 1"),
        new(HOLIDAY_OFFER_2_ITEM_ID, "Holiday Offer 2", "Holiday Offer 2"),
        new(HOLIDAY_OFFER_3_ITEM_ID, "Holiday Offer 3", "Holiday Offer 3"),
    ];

    public static bool IsGemCurrencyPack(string itemId) => Find(gemPacks, itemId) is not null;

    public static bool IsSpecialOffer(string itemId) => Find(specialOffers, itemId) is not null;

    public static bool IsBoostInShop(string itemId) => Find(boosts, itemId) is not null;

    public static int GetGemAmountFromPack(string itemId) => Find(gemPacks, itemId)?.Gems ?? 0;

    public static string GetGemTitleFromPack(string itemId) => Find(gemPacks, itemId)?.Title ?? UnknownTitle;

    public static string GetSpecialOfferTitleFromPack(string itemId) =>
        Find(specialOffers, itemId)?.Title ?? UnknownTitle;

    public static string GetBoostTitle(string itemId) => Find(boosts, itemId)?.Title ?? UnknownTitle;

    public static InAppPurchase_Placement GetIAPPlacement(string itemId) =>
        (Find(gemPacks, itemId) ?? Find(specialOffers, itemId))?.Placement ?? None;

    /// <summary>Rises whenever what is sold changes.</summary>
    public override int GetVersion() => 3;

    public override VirtualCurrency[] GetCurrencies() =>
        [new(CURRENCY_ITEM_ID, "Gem Currency", "The Gem Currency used in the game")];

    public override VirtualCurrencyPack[] GetCurrencyPacks() => Array.ConvertAll(gemPacks, pack =>
        new VirtualCurrencyPack(pack.ItemId, pack.Name, "A pack of Gems", pack.Gems, CURRENCY_ITEM_ID,
            new PurchaseWithMarket(pack.ItemId)));

    public override VirtualGood[] GetGoods() =>
    [
        .. boosts.Select(boost => ForGems(boost.ItemId, boost.Name, "A boost", boost.Gems)),
        .. specialOffers.Select(offer =>
            new SingleUseVG(offer.ItemId, offer.Name, "A special offer", new PurchaseWithMarket(offer.ItemId))),

        // A hire's real price rises with each cat, and is charged on the level-up of the hiring skill.
        ForGems(UNLOCK_CREW_MEMBER, "Unlock Crew Member", "Unlock Crew Member", 0),
        ForGems(FIREWORK_PACK_GEMS_ITEM_ID, "Firework Pack", "A pack of Fireworks", COST_OF_FIREWORK_PACK),
    ];

    static SingleUseVG ForGems(string itemId, string name, string description, int gems) =>
        new(itemId, name, description, new PurchaseWithVirtualItem(CURRENCY_ITEM_ID, gems));

    static Product? Find(Product[] products, string itemId) =>
        Array.Find(products, product => product.ItemId == itemId);

    /// <param name="Gems">What the product costs, or for a pack what it brings.</param>
    sealed record Product(
        string ItemId, string Name, string Title, InAppPurchase_Placement Placement = None, int Gems = 0);
}
