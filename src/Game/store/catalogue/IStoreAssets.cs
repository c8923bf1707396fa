namespace Tidewhisker.Game;

/// <summary>A catalogue of what is for sale.</summary>
public interface IStoreAssets
{
    VirtualCurrency[] GetCurrencies();

    VirtualGood[] GetGoods();

    VirtualCurrencyPack[] GetCurrencyPacks();
}
