namespace Tidewhisker.Game;

/// <summary>
/// The plainer of the wheel bonus's two dialogs: a few words and a row of buttons, which show only while it is open.
/// </summary>
public sealed class INotifyRandomRewardDialog : InGameNotificationDialog<INotifyFishValueBonus>
{
    internal Button iconButton = null!;
    internal Label text = null!;
    internal Node someExampleButtons = null!;

    /// <summary>The wheel is in the shop.</summary>
    public void GoToWheel()
    {
        Close(false);
        ShopScreen.Instance.GoToScreen();
    }

    protected override void OnIGNHasBeenSet() => customSize = PanelSize;

    protected override void OnOpened() => (iconButton.Interactable, someExampleButtons.Active) = (false, true);

    protected override void OnAboutToReturn() => (iconButton.Interactable, someExampleButtons.Active) = (true, false);
}
