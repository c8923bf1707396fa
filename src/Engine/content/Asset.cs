namespace Tidewhisker.Engine;

/// <summary>A piece of content that other content refers to by name.</summary>
public abstract class Asset
{
    /// <summary>Its key in its file; empty if it was written in place.</summary>
    public string AssetName { get; internal set; } = "";

    public override string ToString() => AssetName;
}
