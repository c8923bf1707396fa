namespace Tidewhisker.Game;

/// <summary>A catalogue as the store package reads it: only the kinds of goods that it can keep.</summary>
public sealed class MarketStoreAssetsFormat(IStoreAssets storeAssetsToBeConverted)
    : HasInternalStoreAssets(storeAssetsToBeConverted)
{
    public int GetVersion() => StoreAssets.GetVersion();

    public VirtualCurrency[] GetCurrencies() => StoreAssets.GetCurrencies();

    public VirtualCurrencyPack[] GetCurrencyPacks() => StoreAssets.GetCurrencyPacks();

    /// <exception cref="NotSupportedException">A good is of a kind that the package does not keep.</exception>
    public VirtualGood[] GetGoods() => Array.ConvertAll(StoreAssets.GetGoods(), Kept);

    static VirtualGood Kept(VirtualGood good) => good is SingleUseVG or LifetimeVG
        ? good
        : throw new NotSupportedException($"The VirtualItem of type: '{good.GetType()}' is not supported yet. " +
            "Make sure to create a Zor.IAPS-version of that type before using an VirtualItem of this type.");

    public IReadOnlyList<string> GetCategories() => [];
}
