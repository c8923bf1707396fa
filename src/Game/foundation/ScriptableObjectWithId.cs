namespace Tidewhisker.Game;

/// <summary>An asset whose id keys its saved state. The id is its name unless the content gives another.</summary>
public abstract class ScriptableObjectWithId : Asset, IScriptableObjectWithId
{
    public string Id { get => field ?? AssetName; init; }
}
