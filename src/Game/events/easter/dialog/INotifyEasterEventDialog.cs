/*
 * Shows how the hunt stands and sells the basket. OnCreate builds the reward boxes once, and
 * UpdateUI redraws the rest from EasterManager at each opening and after a purchase. The dialog
 * keeps no record of the sale itself: HasUnlockedBigReward decides which view is shown.
 */
namespace Tidewhisker.Game;

/// <summary>The eggs found so far, the time left, and the basket.</summary>
public sealed class INotifyEasterEventDialog : InGameNotificationDialog<INotifyEasterEvent>
{
    internal easterEggBox[] instantiatedEggs = [];
    internal Node giftHolder = null!;
    internal Node effectsHolder = null!;
    internal Node InfoButton = null!;
    internal Node priceIcon = null!;
    internal Node rewardBoxHolder = null!;
    internal Label buttonLabel = null!;
    internal Label expiresLabel = null!;
    internal Label basketLabel = null!;
    internal RewardPreviewDialog rewardPreviewDialog = null!;

    List<RewardBox> rewardBoxes = [];

    static EasterManager Hunt => EasterManager.Instance;

    /// <summary>
    /// One button both buys and closes. Once the basket is sold the manager refuses a second sale,
    /// so the tap ends in Close, as it does when the gems fall short.
    /// </summary>
    public void UnlockBigReward()
    {
        if (!Hunt.UnlockBigReward())
        {
            Close(false);
            return;
        }

        UpdateUI();
        // Comes after UpdateUI, which switches the effects off.
        effectsHolder.Active = true;
    }

    protected override void OnCreate()
    {
        var basket = Hunt.BasketContent;
        rewardBoxes = RewardLayout.Boxes(
        [
            new GrantCrew { Crew = basket.Crew },
            new GrantItem { Item = basket.Item },
            new GrantGems { GemAmount = basket.GemAmount },
        ]);
        rewardPreviewDialog.Init(rewardBoxes);
        // Passed as a function so that the countdown can ask for the current value.
        icon.SetCountdown(() => Hunt.SecondsLeftOnEvent);
    }

    protected override void OnAboutToOpen() => UpdateUI();

    void UpdateUI()
    {
        var isBought = Hunt.HasUnlockedBigReward;
        foreach (var slot in instantiatedEggs)
            slot.Refresh();
        expiresLabel.Text = TlxHelper.FromSecondsToDaysHoursMinutesSecondsFormatMaxTwo(Hunt.SecondsLeftOnEvent);
        (effectsHolder.Active, rewardBoxHolder.Active) = (false, isBought);
        giftHolder.Active = InfoButton.Active = priceIcon.Active = !isBought;
        buttonLabel.Text = isBought ? Texts.Get("easter.close") : $"{Hunt.CostToUnlockRemaining}";
        basketLabel.Text = isBought ? Texts.Get("easter.basketBought") : Texts.Get("easter.basketCheaper");
        // The boxes first given to the preview move into this row. Those already there are left
        // out, as UpdateUI runs again at later openings.
        if (isBought)
            rewardBoxHolder.Holding(rewardBoxes.Select(box => box.Node).Where(box => box.Parent != rewardBoxHolder));
    }
}
