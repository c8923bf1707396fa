/*
 * Takes a gem chest from locked to collected. The main button calls UnlockClicked, which shows a
 * video while hasUnlockedChest is false and pays once it is true. The first video's reward sets
 * that flag, and the second one's sets contentAdExtraGems. Both are kept in the dialog, and
 * OnAboutToOpen chooses the locked or unlocked look from them at each opening.
 */
using R3;

namespace Tidewhisker.Game;

/// <summary>One video unlocks the chest and a second adds to it. The cross throws it away.</summary>
public sealed class INotifyGemChestDialog : InGameNotificationDialog<INotifyGemChest>
{
    public const int EXTRA_GEMS_BY_WATCHING_ADS = 3;

    const string contentId_gemChestOpen = "contentId_gemChestOpen";
    const ADS_Placement Placement = ADS_Placement.GemChest;

    internal Image chest = null!;
    internal Label buttonText = null!;
    internal Label gemAmountLable = null!;
    internal Label crownAmountLable = null!;
    internal Label infoLabel = null!;
    internal Node adsImg = null!;
    internal Button watchAdToGetExtraGemsButton = null!;
    internal ParticleSystem addDubbleEffects = null!;

    bool hasUnlockedChest;
    /// <summary>
    /// False from the click on unlock until the video is rewarded or cancelled, so the cross cannot
    /// discard a chest whose reward is still pending.
    /// </summary>
    bool allowCloseByPressingCross = true;
    /// <summary>
    /// Zero until the second video is rewarded. The bonus is assigned, not added, so a repeated
    /// reward would not stack.
    /// </summary>
    int contentAdExtraGems;
    /// <summary>
    /// Rolled when the notification is set and used by the locked label alone, so the range shown
    /// does not change between openings.
    /// </summary>
    int fakeMinGemAmount;

    public static event Action? OnGemChestCollected;

    bool HasReceivedAdBonus => contentAdExtraGems > 0;
    /// <summary>
    /// A chest that rolled 20 gives 20, and 23 after the extra video. The label and the payment
    /// both read this.
    /// </summary>
    int GemAmount => inGameNotification.GemAmount + contentAdExtraGems;

    public void UnlockClicked()
    {
        if (hasUnlockedChest)
            Collect();
        else
            Unlock();
    }

    public void AddGemsByWatchingAd()
    {
        Analytics.Send("diamondChestPlus_Ads_Click");
        Ads.ShowVideo(ADS_Placement.GemChestExtra, () =>
        {
            Analytics.Send("diamondChestPlus_Ads_Start");
            // Must come before SetUnlockedUI and UpdateWatchAdButton, which read the bonus for the
            // label and for greying the button.
            contentAdExtraGems = EXTRA_GEMS_BY_WATCHING_ADS;
            SetUnlockedUI();
            Node.PunchScale(0.2f, 0.4f, 5, 0.5f);
            addDubbleEffects.Play();
            UpdateWatchAdButton(hideIfGranted: false);
            Analytics.Send("diamondChestPlus_Ads_End");
        });
    }

    /// <summary>
    /// Removes the dialog where the base only closes it, and pays nothing on the way. While an
    /// unlock video is pending the press is ignored.
    /// </summary>
    public override void CancelDialog()
    {
        if (allowCloseByPressingCross)
            RemoveDialog();
    }

    /// <summary>
    /// A video may become available while the dialog is already open, and the button would
    /// otherwise stay greyed. A closed dialog needs no refresh, as OnAboutToOpen does its own.
    /// </summary>
    protected override void OnCreate() => Own(SDKSupervisorDemo.ins.SubscribeSDKHasVideoADS()
        .Where(available => available && IsOpen).Subscribe(_ => UpdateWatchAdButton(hideIfGranted: false)));

    protected override void OnIGNHasBeenSet() => (fakeMinGemAmount, customSize) = (Rng.Range(1, 4), PanelSize);

    protected override void OnAboutToOpen()
    {
        // Asks for the same placement that Collect grants to, so the crowns shown and the crowns
        // granted have one source.
        var crowns = CrownExpGranterManager.Instance.GetCrownExpAmountAtLocation(GranterLocation.Create(Placement));
        crownAmountLable.Text = $"<size=50>{crowns}<sprite name=crown></size>";
        if (hasUnlockedChest)
            SetUnlockedUI();
        else
            SetLockedUI();

        UpdateWatchAdButton(hideIfGranted: true);
    }

    static ResourceChangeData Earning(int amount, ResourceType resource) =>
        ResourceChangeData.Earn(contentId_gemChestOpen, amount, resource, ResourceChangeReason.GemChestOpen);

    void Unlock()
    {
        Analytics.Send("diamondChest_Ads_Click");
        allowCloseByPressingCross = false;
        Ads.ShowVideo(ADS_Placement.DoubleUp, cancelled: () => allowCloseByPressingCross = true, reward: () =>
        {
            Analytics.Send("diamondChest_Ads_Start");
            (hasUnlockedChest, allowCloseByPressingCross) = (true, true);
            SetUnlockedUI();
            addDubbleEffects.Play();
            AudioManager.Instance.OneShooter("chest-unlock");
            UpdateWatchAdButton(hideIfGranted: false);
            Analytics.Send("diamondChest_Ads_End");
        });
    }

    void Collect()
    {
        // Keeps a second press on the button from paying again once the dialog is settled.
        if (IsSettled)
            return;

        // The gems fly from the chest's position, which is read before RemoveDialog takes the
        // dialog away.
        GemGainVisual.Instance.GainGems(GemAmount, chest.Node.WorldPosition, Earning(GemAmount, ResourceType.Gems));
        CrownExpGranterManager.Instance.Grant(Placement, Earning(0, ResourceType.CrownExp));
        OnGemChestCollected?.Invoke();
        RemoveDialog();
        Analytics.Send("diamondChestPlus_closrBtn_Click");
    }

    /// <summary>
    /// A roll of 2 with the default maximum of 27 shows 2-29.
    /// </summary>
    void SetLockedUI() => gemAmountLable.Text =
        $"{fakeMinGemAmount}-{inGameNotification.MaxRandomGemAmount + fakeMinGemAmount}<sprite name=gem>";

    void SetUnlockedUI()
    {
        // The side icon's picture changes along with the chest, so the list shows it open as well.
        chest.Sprite = icon.picture.Sprite = Sprite.Named("notifications/gem-chest-open");
        (buttonText.Text, infoLabel.Text, adsImg.Active) = (Texts.Get("gemChest.collect"), Texts.Get("gemChest.open"),
            false);
        gemAmountLable.Text = $"<size=50>{GemAmount}<sprite name=gem></size>";
        // The unlock and the bonus can follow each other quickly. Completing the running punch
        // first brings the label back to its full size, so the next one does not start from a
        // half-scaled label.
        gemAmountLable.Node.KillTweens(complete: true);
        gemAmountLable.Node.PunchScale(0.15f, 0.4f);
    }

    /// <summary>
    /// A locked chest hides the button. Once the bonus is granted, the reward passes false and
    /// leaves the button visible but greyed, while the next opening passes true and hides it.
    /// </summary>
    void UpdateWatchAdButton(bool hideIfGranted)
    {
        watchAdToGetExtraGemsButton.Node.Active = hasUnlockedChest && !(HasReceivedAdBonus && hideIfGranted);
        watchAdToGetExtraGemsButton.Interactable = Ads.IsVideoAvailable && !HasReceivedAdBonus;
    }
}
