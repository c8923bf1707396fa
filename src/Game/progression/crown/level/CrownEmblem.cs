namespace Tidewhisker.Game;

/// <summary>The crown with its level, a fish at one side and a float at the other.</summary>
public sealed class CrownEmblem
{
    public static readonly Vector2 FishPosition = new(132, 10);
    public static readonly Vector2 BobberPosition = new(-121, 10);

    internal Node crownHolder = null!;
    internal Node fish = null!;
    internal Node bobber = null!;
    internal Label crownLevelLabel = null!;

    public Node Build() => Kit.Group(220, 170,
            Kit.Picture("crown/fish").At(FishPosition.X, FishPosition.Y).Bind(out fish),
            Kit.Picture("crown/bobber").At(BobberPosition.X, BobberPosition.Y).Bind(out bobber),
            Kit.Icon("crown/crown", 220),
            Kit.Caption("", 140, 72).At(0, -22).Bind(out crownLevelLabel))
        .Named("crownHolder").Bind(out crownHolder);
}
