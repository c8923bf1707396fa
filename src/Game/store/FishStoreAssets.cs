/*
 * Describes the shop's catalogue to the store base class and answers questions about a product
 * from its id. The id constants key both the catalogue and the lookup tables, and the tables' keys
 * also decide what counts as a gem pack, an offer or a boost. Three helpers build the entries and
 * settle how each is paid for: Pack and Offer through the market, ForGems with the gem currency. A
 * new product needs its entry in the catalogue and in the tables that apply, or the lookups fall
 * back to 0, "Unknown" or None.
 */
using static Tidewhisker.Game.InAppPurchase_Placement;

namespace Tidewhisker.Game;

/// <summary>What the game sells. The ids are saved and known to the market; the titles are for analytics.</summary>
public sealed class FishStoreAssets : BaseStoreAssetsConvertable
{
    /// <summary>
    /// Ties the catalogue together: packs pay out in this currency, and gem prices are charged in
    /// it.
    /// </summary>
    public const string CURRENCY_ITEM_ID = "kolvern.gem";
    /// <summary>
    /// The number in the id is never parsed; the gems granted come from AMOUNT_GEM_PACK_1.
    /// </summary>
    public const string CURRENCY_PACK_1_ITEM_ID = "40gem";
    public const string CURRENCY_PACK_2_ITEM_ID = "300gem";
    public const string CURRENCY_PACK_3_ITEM_ID = "800gem";
    public const string CURRENCY_PACK_4_ITEM_ID = "3000gem";
    public const string BOOST_GOLDFISH_ITEM_ID = "kolvern.boost_goldfish";
    /// <summary>
    /// The id ends in 0 while the constant's name says 1. The id is the saved part, so the two
    /// should not be brought into line by changing it.
    /// </summary>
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

    /// <summary>
    /// Shared by the three boosts below, so a change here moves all their prices together.
    /// </summary>
    public const int COST_OF_BOOSTS = 5;
    public const int COST_BOOST_GOLDFISH = COST_OF_BOOSTS;
    public const int COST_BOOST_TIME_1 = COST_OF_BOOSTS;
    public const int COST_BOOST_SPAWNEPIC = COST_OF_BOOSTS;
    /// <summary>
    /// Feeds both GemAmountsFromPacks and the pack in the catalogue, which keeps the two amounts
    /// equal.
    /// </summary>
    public const int AMOUNT_GEM_PACK_1 = 40;
    public const int AMOUNT_GEM_PACK_2 = 300;
    public const int AMOUNT_GEM_PACK_3 = 800;
    public const int AMOUNT_GEM_PACK_4 = 3000;
    public const int COST_OF_FIREWORK_PACK = 100;

    /// <summary>
    /// Returned by the title lookups for an id they do not know, so analytics get a text and not
    /// null.
    /// </summary>
    const string UnknownTitle = "Unknown";

    /// <summary>Where each real-money product is bought, for the crown experience it earns.</summary>
    public static readonly IReadOnlyDictionary<string, InAppPurchase_Placement> IAP_Placements =
        new Dictionary<string, InAppPurchase_Placement>
        {
            [CURRENCY_PACK_1_ITEM_ID] = GemPack_1,
            [CURRENCY_PACK_2_ITEM_ID] = GemPack_2,
            [CURRENCY_PACK_3_ITEM_ID] = GemPack_3,
            [CURRENCY_PACK_4_ITEM_ID] = GemPack_Whale,
            [SPECIAL_OFFER_STARTER_ITEM_ID] = SpecialOffer_Starter,
            [SPECIAL_OFFER_1_ITEM_ID] = SpecialOffer_Small,
            [SPECIAL_OFFER_2_ITEM_ID] = SpecialOffer_Awesome,
            [SPECIAL_OFFER_3_ITEM_ID] = SpecialOffer_Ultimate,
        };

    /// <summary>
    /// Holds the packs bought as gems only; a special offer is not listed, and so its gem amount
    /// reads as 0.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> GemAmountsFromPacks = new Dictionary<string, int>
    {
        [CURRENCY_PACK_1_ITEM_ID] = AMOUNT_GEM_PACK_1,
        [CURRENCY_PACK_2_ITEM_ID] = AMOUNT_GEM_PACK_2,
        [CURRENCY_PACK_3_ITEM_ID] = AMOUNT_GEM_PACK_3,
        [CURRENCY_PACK_4_ITEM_ID] = AMOUNT_GEM_PACK_4,
    };

    /// <summary>
    /// The keys also decide IsGemCurrencyPack, so a pack left out here would not count as one.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> GemTitleFromPacks = new Dictionary<string, string>
    {
        [CURRENCY_PACK_1_ITEM_ID] = "Handful",
        [CURRENCY_PACK_2_ITEM_ID] = "Big Pile",
        [CURRENCY_PACK_3_ITEM_ID] = "Shipment",
        [CURRENCY_PACK_4_ITEM_ID] = "Gem Whale",
    };

    /// <summary>
    /// The keys also decide IsBoostInShop. The firework pack and the crew member cost gems too, but
    /// are not listed and do not count as boosts.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> BoostTitles = new Dictionary<string, string>
    {
        [BOOST_GOLDFISH_ITEM_ID] = "Gold Fishing",
        [BOOST_TIME_1_ITEM_ID] = "Rush Time",
        [BOOST_SPAWNEPIC_ITEMID] = "Epic Action",
    };

    /// <summary>
    /// The keys also decide IsSpecialOffer. The chest and the holiday offers are listed here but
    /// not in IAP_Placements, so they have a title and no placement.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> SpecialOfferTitles = new Dictionary<string, string>
    {
        [SPECIAL_OFFER_STARTER_ITEM_ID] = "Starter Pack",
        [SPECIAL_OFFER_1_ITEM_ID] = "Special Weekend",
        [SPECIAL_OFFER_2_ITEM_ID] = "Awesome Weekend",
        [SPECIAL_OFFER_3_ITEM_ID] = "Ultra Weekend",
        [SPECIAL_OFFER_CHEST_1_ITEM_ID] = "Legendary Chest",
        [HOLIDAY_OFFER_1_ITEM_ID] = "Holiday Offer 1",
        [HOLIDAY_OFFER_2_ITEM_ID] = "Holiday Offer 2",
        [HOLIDAY_OFFER_3_ITEM_ID] = "Holiday Offer 3",
    };

    /// <summary>
    /// Built once for each instance, so GetCurrencyPacks returns the same array every time, while
    /// GetGoods builds its goods anew on each call.
    /// </summary>
    readonly VirtualCurrencyPack[] currencyPacks =
    [
        Pack(CURRENCY_PACK_1_ITEM_ID, "Gem Pack 1", AMOUNT_GEM_PACK_1),
        Pack(CURRENCY_PACK_2_ITEM_ID, "Gem Pack 2", AMOUNT_GEM_PACK_2),
        Pack(CURRENCY_PACK_3_ITEM_ID, "Gem Pack 3", AMOUNT_GEM_PACK_3),
        Pack(CURRENCY_PACK_4_ITEM_ID, "Gem Pack 4", AMOUNT_GEM_PACK_4),
    ];

    public static bool IsGemCurrencyPack(string itemId) => GemTitleFromPacks.ContainsKey(itemId);

    public static bool IsSpecialOffer(string itemId) => SpecialOfferTitles.ContainsKey(itemId);

    public static bool IsBoostInShop(string itemId) => BoostTitles.ContainsKey(itemId);

    /// <summary>
    /// Gives 300 for "300gem" and 0 for an id that is no gem pack, so 0 means not found. A null id
    /// throws, as in the other lookups.
    /// </summary>
    public static int GetGemAmountFromPack(string itemId) => GemAmountsFromPacks.GetValueOrDefault(itemId);

    public static string GetGemTitleFromPack(string itemId) =>
        GemTitleFromPacks.GetValueOrDefault(itemId, UnknownTitle);

    public static string GetSpecialOfferTitleFromPack(string itemId) =>
        SpecialOfferTitles.GetValueOrDefault(itemId, UnknownTitle);

    public static string GetBoostTitle(string itemId) => BoostTitles.GetValueOrDefault(itemId, UnknownTitle);

    /// <summary>
    /// None is the placement brought in by the static using, and is what gem-priced goods and the
    /// holiday offers get.
    /// </summary>
    public static InAppPurchase_Placement GetIAPPlacement(string itemId) =>
        IAP_Placements.GetValueOrDefault(itemId, None);

    /// <summary>Rises whenever what is sold changes.</summary>
    public override int GetVersion() => 3;

    public override VirtualCurrency[] GetCurrencies() =>
        [new(CURRENCY_ITEM_ID, "Gem Currency", "The Gem Currency used in the game")];

    public override VirtualCurrencyPack[] GetCurrencyPacks() => currencyPacks;

    /// <summary>
    /// Lists everything sold except the gem packs. Prices appear only for goods paid in gems; the
    /// offers leave theirs to the market.
    /// </summary>
    public override VirtualGood[] GetGoods() =>
    [
        ForGems(BOOST_GOLDFISH_ITEM_ID, "Goldfish Boost", "A boost", COST_BOOST_GOLDFISH),
        ForGems(BOOST_TIME_1_ITEM_ID, "Time Boost", "A boost", COST_BOOST_TIME_1),
        ForGems(BOOST_SPAWNEPIC_ITEMID, "Epic Boost", "A boost", COST_BOOST_SPAWNEPIC),
        Offer(SPECIAL_OFFER_STARTER_ITEM_ID, "Special Offer Starter"),
        Offer(SPECIAL_OFFER_1_ITEM_ID, "Special Offer 1"),
        Offer(SPECIAL_OFFER_2_ITEM_ID, "Special Offer 2"),
        Offer(SPECIAL_OFFER_3_ITEM_ID, "Special Offer 3"),
        Offer(SPECIAL_OFFER_CHEST_1_ITEM_ID, "Special Offer Chest 1"),

        // A hire's real price rises with each cat, and is charged on the level-up of the hiring skill.
        ForGems(UNLOCK_CREW_MEMBER, "Unlock Crew Member", "Unlock Crew Member", 0),
        Offer(HOLIDAY_OFFER_1_ITEM_ID, "Holiday Offer 1"),
        Offer(HOLIDAY_OFFER_2_ITEM_ID, "Holiday Offer 2"),
        Offer(HOLIDAY_OFFER_3_ITEM_ID, "Holiday Offer 3"),
        ForGems(FIREWORK_PACK_GEMS_ITEM_ID, "Firework Pack", "A pack of Fireworks", COST_OF_FIREWORK_PACK),
    ];

    /// <summary>
    /// The one id names both the item in the game and the product on the market, so the two must be
    /// registered alike.
    /// </summary>
    static VirtualCurrencyPack Pack(string itemId, string name, int gems) =>
        new(itemId, name, "A pack of Gems", gems, CURRENCY_ITEM_ID, new PurchaseWithMarket(itemId));

    /// <summary>
    /// Records no contents, so what an offer grants has to be decided where the purchase is
    /// handled.
    /// </summary>
    static SingleUseVG Offer(string itemId, string name) =>
        new(itemId, name, "A special offer", new PurchaseWithMarket(itemId));

    /// <summary>
    /// The price is a number of gems, not of money; 0 makes the purchase itself charge nothing, as
    /// for the crew member.
    /// </summary>
    static SingleUseVG ForGems(string itemId, string name, string description, int gems) =>
        new(itemId, name, description, new PurchaseWithVirtualItem(CURRENCY_ITEM_ID, gems));
}
