namespace Zor.IAPS;

/// <summary>A catalogue of what is for sale.</summary>
public interface IStoreAssets
{
    /// <summary>Rises whenever the catalogue changes.</summary>
    int GetVersion();

    VirtualCurrency[] GetCurrencies();

    VirtualGood[] GetGoods();

    VirtualCurrencyPack[] GetCurrencyPacks();
}
