/*
 * Checks the purchase library apart from the game's own screens: what its assembly refers to, how
 * the store facade shares events with its provider, and how a catalogue becomes a market format.
 * The provider and catalogue nested at the end do the least their base classes allow, so that a
 * test sees only the library's behaviour.
 */
namespace Tidewhisker.Tests;

public class PurchaseLibraryTests
{
    [Fact]
    public void The_library_knows_nothing_of_the_game()
    {
        var references = typeof(BaseStoreProvider).Assembly.GetReferencedAssemblies();

        Assert.DoesNotContain(references, name => name.Name!.StartsWith("Tidewhisker", StringComparison.Ordinal));
        Assert.Equal("Zor.IAPS", typeof(StoreManager).Namespace);
    }

    [Fact]
    public void The_facade_s_balance_events_are_the_provider_s()
    {
        var provider = new Provider();
        var store = new StoreManager(provider);
        var heard = new List<string>();

        // Adding to a delegate makes a new one, so the facade has to hand each sum back to the
        // provider. If it kept its own, the provider's call below would reach neither listener.
        store.OnGoodBalanceChanged += (itemId, _, _) => heard.Add("first " + itemId);
        store.OnGoodBalanceChanged += (itemId, _, _) => heard.Add("second " + itemId);
        provider.OnGoodBalanceChanged!("boost", 1, 1);

        Assert.Same(provider.OnGoodBalanceChanged, store.OnGoodBalanceChanged);
        Assert.Equal(["first boost", "second boost"], heard);
        // An event that nobody has subscribed to reads as null through the facade, as a plain
        // delegate field would.
        Assert.Null(store.OnCurrencyBalanceChanged);
    }

    [Fact]
    public void A_catalogue_is_converted_through_the_format_s_own_constructor()
    {
        var catalogue = new FishStoreAssets();

        var format = catalogue.ConvertTo<MarketStoreAssetsFormat>();

        // The format holds the very catalogue it was made from, so the goods and version below are
        // read from that object.
        Assert.Same(catalogue, format.StoreAssets);
        Assert.Equal(3, format.GetVersion());
        Assert.Equal(13, format.GetGoods().Length);
        Assert.Empty(format.GetCategories());
    }

    [Fact]
    public void A_kind_of_good_that_the_store_cannot_keep_is_refused_by_name()
    {
        var format = new Catalogue().ConvertTo<MarketStoreAssetsFormat>();

        // The conversion itself succeeds; the refusal comes when the goods are asked for, and
        // names the type at fault.
        var refusal = Assert.Throws<NotSupportedException>(format.GetGoods);
        Assert.StartsWith($"The VirtualItem of type: '{typeof(Rental)}' is not supported yet.", refusal.Message);
    }

    /// <summary>
    /// A kind of good declared only here, so the format cannot have a case for it.
    /// </summary>
    sealed record Rental(string ItemId) : VirtualGood(ItemId, "", "", new PurchaseWithMarket(ItemId));

    sealed class Catalogue : BaseStoreAssetsConvertable
    {
        public override VirtualCurrency[] GetCurrencies() => [];

        public override VirtualCurrencyPack[] GetCurrencyPacks() => [];

        public override VirtualGood[] GetGoods() => [new Rental("boat")];

        public override int GetVersion() => 1;
    }

    sealed class Provider : BaseStoreProvider
    {
        public override void Initialize(IStoreAssetsConvertable storeAssets, Action callback) => callback();

        public override void Buy(string itemId, Action<PurchaseResult, string> callback) =>
            callback(PurchaseResult.ItemNotFound, itemId);

        public override void GiveItem(string itemId, int amount)
        {
        }

        public override void TakeItem(string itemId, int amount)
        {
        }

        public override int GetItemBalance(string itemId) => 0;

        public override bool CanAfford(string itemId) => false;

        public override void RestoreTransactions()
        {
        }

        public override void Clear()
        {
        }
    }
}
