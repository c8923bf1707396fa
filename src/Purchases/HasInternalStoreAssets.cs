namespace Zor.IAPS;

/// <summary>A store package's own form of a catalogue, built from the game's.</summary>
public abstract class HasInternalStoreAssets(IStoreAssets storeAssetsToBeConverted)
{
    public IStoreAssets StoreAssets { get; set; } = storeAssetsToBeConverted;
}
