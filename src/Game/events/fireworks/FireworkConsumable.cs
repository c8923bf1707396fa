namespace Tidewhisker.Game;

/// <summary>A rocket: one is spent on each firework show.</summary>
public sealed class FireworkConsumable : Base_Consumable
{
    public override int MaxAmount { get; init; } = 999;
}
