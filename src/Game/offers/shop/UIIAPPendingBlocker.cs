namespace Tidewhisker.Game;

/// <summary>Covers the game while the market has yet to answer, and offers a way out if it never does.</summary>
public sealed class UIIAPPendingBlocker : Component, ISingleton
{
    const float CrossSeconds = 5;

    internal Node background = null!;
    internal Node cross = null!;

    float crossTimer;

    public void Show() => (crossTimer, cross.Active, background.Active) = (0, false, true);

    public void Hide() => background.Active = false;

    /// <summary>Buys an item of the store, behind the blocker if it costs money.</summary>
    public void Buy(string itemId, Action? onPurchased = null)
    {
        var isMarketItem = ResourceManager.Instance.IsMarketItem(itemId);
        if (isMarketItem)
            Show();
        ResourceManager.Instance.Buy(itemId, (result, metaData) =>
        {
            Hide();
            var isPurchased = result == PurchaseResult.ItemPurchased;
            if (isPurchased)
                onPurchased?.Invoke();
            if (isMarketItem && isPurchased)
                Log.Warning($"User just Purchased: {itemId}");
            else if (isMarketItem)
                Log.Warning($"Purchase canceled: {result}. MetaData: {metaData}");
        });
    }

    protected override void OnFrame()
    {
        if (background.Active && TlxHelper.HasSecondsPassed(CrossSeconds, ref crossTimer, resetValue: false))
            cross.Active = true;
    }
}
