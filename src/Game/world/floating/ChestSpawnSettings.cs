namespace Tidewhisker.Game;

/// <summary>A floating item chest. Its picture is the body, which takes the colour of the chest's tier.</summary>
public sealed class ChestSpawnSettings : SpawnSettings
{
    public required ItemChest Chest { get; init; }
    public required Sprite Top { get; init; }
    public required Color Tint { get; init; }

    public override int NumberWaiting => ChestManager.Instance.ReceivedChests.Count;

    public override Node GetPrefabToSpawn() => FloatingLayout.Chest(this);
}
