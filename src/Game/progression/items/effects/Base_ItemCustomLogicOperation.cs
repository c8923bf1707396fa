namespace Tidewhisker.Game;

/// <summary>Something that an equipped item does which no attribute can express.</summary>
public abstract class Base_ItemCustomLogicOperation
{
    bool hasLoaded;

    /// <summary>Runs every frame while the item is equipped. The first run reads the saved state.</summary>
    public virtual void Update(Item item)
    {
        if (hasLoaded)
            return;
        Load();
        hasLoaded = true;
    }

    public abstract void Save();

    public abstract void Load();

    public virtual void OnEquipped() { }

    public virtual void OnUnequipped() { }
}
