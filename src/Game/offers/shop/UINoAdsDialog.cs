namespace Tidewhisker.Game;

/// <summary>Offers to take gems in place of a video that cannot be shown.</summary>
public sealed class UINoAdsDialog(int gemCost) : UpgradeDialogTween
{
    public enum Reason
    {
        NoAds,
        NoInternet,
    }

    static string NoAdsText => Texts.Get("shop.noVideo");
    static string NoInternetText => Texts.Get("shop.noInternet");

    internal Label textDescription = null!;
    internal Node useGemsButtonHolder = null!;

    Action<bool>? onShowFinished;
    bool didUseGems;

    /// <param name="onFinished">Told, as the dialog closes, whether the gems were paid.</param>
    public void Show(Reason reason, Action<bool>? onFinished)
    {
        Open();
        onShowFinished = onFinished;
        useGemsButtonHolder.Active = reason == Reason.NoAds;
        textDescription.Text = reason == Reason.NoAds ? NoAdsText : NoInternetText;
    }

    public void OnUseGems()
    {
        didUseGems = ResourceManager.Instance.TakeResource(ResourceType.Gems, gemCost);
        Close(false);
    }

    public override void Close(bool destroyOnFinish)
    {
        base.Close(destroyOnFinish);
        var (finished, paid) = (onShowFinished, didUseGems);
        (onShowFinished, didUseGems) = (null, false);
        finished?.Invoke(paid);
    }
}
