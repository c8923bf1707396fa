namespace Tidewhisker.Game;

/// <summary>Pays gems by flying them to the counter. They count on arrival, but are saved from the start.</summary>
public sealed class GemGainVisual(Node targetPosition) : Component, ISingleton
{
    long inFlight;

    /// <param name="startFrom">A point of the canvas, such as a button's <see cref="Node.WorldPosition"/>.</param>
    public void GainGems(int amount, Vector2 startFrom, ResourceChangeData gemChangeData)
    {
        amount = Math.Max(0, amount);
        inFlight += amount;

        var spawner = new GemVisualSpawner();
        Node.Add(new Node("flyingGems").With(spawner)).WorldPosition = startFrom;
        spawner.Spawn(amount, targetPosition, () =>
        {
            inFlight -= amount;
            ResourceManager.Instance.GiveGems(amount, gemChangeData);
        });
        AudioManager.Instance.GemSpawn();
    }

    protected override void OnSave() =>
        MarketPackage.Instance.SaveBalance(FishStoreAssets.CURRENCY_ITEM_ID, owed: inFlight);
}
