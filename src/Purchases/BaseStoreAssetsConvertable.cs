using System.Diagnostics.CodeAnalysis;

namespace Zor.IAPS;

/// <summary>A game's catalogue.</summary>
public abstract class BaseStoreAssetsConvertable : IStoreAssetsConvertable
{
    /// <summary>A store's own form of this catalogue, made by its constructor that takes the catalogue.</summary>
    /// <exception cref="InvalidCastException">What was made is not a <typeparamref name="T"/>.</exception>
    public virtual T ConvertTo<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] T>() =>
        Activator.CreateInstance(typeof(T), this) is var made && made is null
        ? default!
        : (T)made;

    public abstract VirtualCurrency[] GetCurrencies();

    public abstract VirtualCurrencyPack[] GetCurrencyPacks();

    public abstract VirtualGood[] GetGoods();

    public abstract int GetVersion();
}
