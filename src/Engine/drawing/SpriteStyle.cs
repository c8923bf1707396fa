namespace Tidewhisker.Engine;

public enum SpriteStyle
{
    /// <summary>The picture's colours multiplied by the tint.</summary>
    Tinted,

    /// <summary>The same, with the picture's colours taken out first.</summary>
    Greyscale,

    /// <summary>The picture's shape filled with the tint.</summary>
    Silhouette,
}
