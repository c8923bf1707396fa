using System.Diagnostics.CodeAnalysis;
namespace Zor.IAPS;

/// <summary>A catalogue that a store package can turn into its own form.</summary>
public interface IStoreAssetsConvertable : IStoreAssets
{
    T ConvertTo<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] T>();
}
