/*
 * Ties the open dialog and its icon to the running bonus: labels are rewritten only when the
 * notification's HasChanged flag is up, while the countdown asks for the time left itself.
 */
namespace Tidewhisker.Game;

/// <summary>Shows the multiplier and its time left, and offers another spin.</summary>
public sealed class INotifyWheelBonus : InGameNotificationDialog<INotifyFishValueBonus>
{
    internal Label bonusLabelIcon = null!;
    internal Label bonusLabelDialog = null!;
    internal CountdownLabel timerLabel = null!;
    internal Node quadrupleParticles = null!;

    public void GoToShop()
    {
        Close(false);
        ShopScreen.Instance.GoToScreen(() =>
        {
            Analytics.Send("Slot_mainAds_Click");
            WheelBehaviour.Instance.WatchAdAndSpinWheel(ADS_Placement.SpinWheelDialog);
        });
    }

    protected override void OnIGNHasBeenSet()
    {
        customSize = PanelSize;
        // A delegate rather than a number, so both countdowns follow the skill after a later
        // Refresh.
        timerLabel.SecondsLeft = () => inGameNotification.TotalSecondsLeftOnDuration;
        icon.SetCountdown(timerLabel.SecondsLeft);
    }

    protected override void OnFrame()
    {
        if (inGameNotification is not { IsReady: true, HasChanged: true, CurrentBonus: var bonus })
            return;
        // Lowered once read, so one Refresh rebuilds the label texts once and not every frame.
        inGameNotification.HasChanged = false;
        (bonusLabelDialog.Text, bonusLabelIcon.Text) = ($"{bonus}x", $"x{bonus}");
        quadrupleParticles.Active |= bonus == 4;
    }
}
