/*
 * Shows a package's cash and lets one video multiply it. The payment hangs on OnRemovedFromList
 * and not on a button, so whatever removes the notification also pays it. Label, burst and payment
 * all read CashAmount, which is worked out afresh from the notification's amount and
 * contentAdMultiplier.
 */
using R3;

namespace Tidewhisker.Game;

/// <summary>Shows a package's cash, offers a video to multiply it, and pays however it is closed.</summary>
public sealed class INotifyPackageDialog : InGameNotificationDialog<INotifyPackage>
{
    internal Label cashAmount = null!;
    internal Label adMultiplyLabel = null!;
    internal Button watchAdToMultiply = null!;
    internal ParticleSystem addDubbleEffects = null!;

    /// <summary>
    /// One stands for no bonus yet; OnCreate also tests for it before enabling the video button.
    /// </summary>
    int contentAdMultiplier = 1;

    public static event Action? OnPackageCollected;

    /// <summary>
    /// A package of 500 with a multiplier of 3 pays 1500. The notification's own amount is left
    /// unchanged.
    /// </summary>
    BigInteger CashAmount => inGameNotification.CashAmount * contentAdMultiplier;

    public void MultiplyByWatchingAd()
    {
        Analytics.Send("cashChest_Ads_Click");
        Ads.ShowVideo(ADS_Placement.PackageExtra, () =>
        {
            Analytics.Send("cashChest_Ads_Start");
            // Set before the label is written, which would otherwise show the old sum.
            contentAdMultiplier = ValueModifier.WholeTotalOf<Skills.PackageAdMultiplier>();
            cashAmount.Text = Cargo.Text(CashAmount);
            cashAmount.Node.PunchScale(0.2f, 0.4f);
            Node.PunchScale(0.2f, 0.5f, 5, 0.5f);
            addDubbleEffects.Play();
            watchAdToMultiply.Interactable = false;
            Analytics.Send("cashChest_Ads_End");
        });
    }

    /// <summary>
    /// Availability alone must not enable the button again after the bonus has been taken.
    /// </summary>
    protected override void OnCreate() => Own(SDKSupervisorDemo.ins.SubscribeSDKHasVideoADS()
        .Subscribe(available => watchAdToMultiply.Interactable = available && contentAdMultiplier == 1));

    protected override void OnAboutToOpen()
    {
        // Zero is treated as not yet worked out. It has to become -1 first, because OnCreated
        // leaves any amount from zero up untouched.
        if (inGameNotification.CashAmount.IsZero)
        {
            inGameNotification.CashAmount = -1;
            inGameNotification.OnCreated();
        }

        customSize = PanelSize;
        cashAmount.Text = Cargo.Text(CashAmount);
        var multiplier = SkillManager.Instance.GetCurrentTotalValueFor<Skills.PackageAdMultiplier>();
        adMultiplyLabel.Text = Texts.Format("package.multiplier", ("multiplier", multiplier));
    }

    protected override void OnRemovedFromList() => SpawnMoneyEffect();

    void SpawnMoneyEffect()
    {
        MoneyBurst.Play(cashAmount.Node, Cargo.Text(CashAmount));
        ResourceManager.Instance.GiveResource(ResourceType.Cash, CashAmount);
        // Raised after the cash has been handed to the ResourceManager.
        OnPackageCollected?.Invoke();
    }
}
