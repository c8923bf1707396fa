namespace Tidewhisker.Game;

/// <summary>A rocket: one is spent on each firework show.</summary>
public sealed class FireworkConsumable : Base_Consumable
{
    public int Limit { get; init; } = 999;

    public override int MaxAmount => Limit;
}
