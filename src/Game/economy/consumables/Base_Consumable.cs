namespace Tidewhisker.Game;

/// <summary>Something counted that is collected and spent but is no currency, such as tickets and rockets.</summary>
[ContentFile("consumables")]
public abstract class Base_Consumable : ScriptableObjectWithId
{
    public event Action<Base_Consumable, int>? OnConsumed;
    public event Action<Base_Consumable, int>? OnGranted;

    public required Sprite Icon { get; init; }
    public Color IconBg { get; init; } = Color.White;
    public required string Title { get; init; }
    public string Description { get; init; } = "";

    /// <summary>The most that a player may hold.</summary>
    public abstract int MaxAmount { get; init; }

    public virtual void Consume(int amount) => OnConsumed?.Invoke(this, amount);

    public virtual void Grant(int amount) => OnGranted?.Invoke(this, amount);
}
