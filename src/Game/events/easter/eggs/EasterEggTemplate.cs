namespace Tidewhisker.Game;

/// <summary>One egg of the hunt: how it looks, where it hides and what is in it.</summary>
public sealed class EasterEggTemplate
{
    public required string Name { get; init; }

    /// <summary>The opening scene also shows the pictures of this name with "-top" and "-bottom" added.</summary>
    public required Sprite EggSprite { get; init; }

    /// <summary>What it hides in.</summary>
    public required Sprite Cover { get; init; }

    public required EggPlace Place { get; init; }
    public required Vector2 Position { get; init; }
    public int TapsToUnlock { get; init; }
    public required EasterEggContent Content { get; init; }
}
