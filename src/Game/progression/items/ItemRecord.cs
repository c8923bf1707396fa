namespace Tidewhisker.Game;

/// <summary>What the player has of an item, kept by the item manager so that the item stays as it was read.</summary>
sealed class ItemRecord
{
    public int Level { get; set; }
    public int Amount { get; set; }
    public bool IsEquipped { get; set; }

    /// <summary>The gems last heard of, and whether they were enough for the next level then.</summary>
    public BigInteger KnownGems { get; set; }

    public bool WasUpgradeAvailable { get; set; }
}
