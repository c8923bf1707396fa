namespace Tidewhisker.Game;

/// <summary>What a reward tile shows.</summary>
public sealed record RewardLook(Sprite Icon, Color Color, string Count, float IconScale = 1)
{
    /// <summary>It appears together with the tile before it.</summary>
    public bool JoinsPrevious { get; init; }

    /// <summary>Overrules whether the tile appears quietly, or with the chime of a win.</summary>
    public bool? IsInfo { get; init; }
}
