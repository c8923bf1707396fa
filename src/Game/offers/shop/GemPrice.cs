/*
 * Matches the button to the gems held: OnEnable shows the current sum, and each later change of
 * gems shows the new total.
 */
namespace Tidewhisker.Game;

/// <summary>Keeps a button with a fixed price in gems green or grey.</summary>
public sealed class GemPrice(int gems) : Component
{
    protected override void OnEnable()
    {
        ResourceManager.Instance.OnResourceChanged += ResourceManager_OnResourceChanged;
        Show(ResourceManager.Instance.GetResourceAmount(ResourceType.Gems));
    }

    /// <summary>
    /// The manager may already be gone when this is switched off, and then there is nothing to
    /// leave.
    /// </summary>
    protected override void OnDisable() =>
        ResourceManager.InstanceOrNull?.OnResourceChanged -= ResourceManager_OnResourceChanged;

    void ResourceManager_OnResourceChanged(ResourceType type, BigInteger amount, BigInteger total)
    {
        if (type == ResourceType.Gems)
            Show(total);
    }

    void Show(BigInteger held) => Node.Get<PriceButton>().Show($"{gems}<sprite name=gem>", affordable: held >= gems);
}
