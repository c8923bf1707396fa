/*
 * Writes the gem balance in full digits, once on creation and then from the total that each gem
 * change carries. The plus button opens the dialog for missing gems, if one is found.
 */
namespace Tidewhisker.Game;

/// <summary>The header's gems, and the way to more.</summary>
public sealed class GemCounter : Component
{
    internal Label gems = null!;

    public static void GemBuy() =>
        DialogInteractionHandler.Instance.GetDialog<NotEnoughGemsDialog>()?.OpenWithMissingGems();

    protected override void OnCreate()
    {
        Show(ResourceManager.Instance.GetResourceAmount(ResourceType.Gems));
        ResourceManager.Instance.OnResourceChanged += (type, _, total) =>
        {
            if (type == ResourceType.Gems)
                Show(total);
        };
    }

    void Show(BigInteger total) => gems.Text = total.ToString(CultureInfo.InvariantCulture);
}
