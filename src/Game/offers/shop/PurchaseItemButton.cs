/*
 * Sends a tap on a shop tile to the purchase blocker and bounces the tile in reply.
 */
namespace Tidewhisker.Game;

/// <summary>Buys one item of the store, for gems or for money.</summary>
public sealed class PurchaseItemButton(string id) : Component
{
    internal Node transformToTween = null!;

    public string Id { get; } = id;

    public void OnClicked()
    {
        // Finishing the last bounce first keeps quick taps from adding up to a distorted tile.
        transformToTween.KillTweens(complete: true);
        transformToTween.PunchScale(new Vector2(0.05f, 0.1f), 0.5f);
        UIIAPPendingBlocker.Instance.Buy(Id, () =>
        {
            if (FishStoreAssets.IsGemCurrencyPack(Id))
                Log.Info($"The pack holds {FishStoreAssets.GetGemAmountFromPack(Id)} gems.");
        });
    }
}
