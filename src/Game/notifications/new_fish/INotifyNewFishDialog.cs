/*
 * Fills the panel as soon as the notification is set, not at opening, so the side icon shows the
 * species while the dialog is still folded away. When the notification leaves the list, the star
 * gain is played.
 */
namespace Tidewhisker.Game;

/// <summary>Introduces a species. Its stars are counted already; closing shows them going into the book.</summary>
public sealed class INotifyNewFishDialog : InGameNotificationDialog<INotifyNewFish>
{
    internal Image fish = null!;
    internal Label starsLabel = null!;
    internal Label fishTitle = null!;
    internal Label fishDecriptionLabel = null!;

    public void ClaimButton() => Close(true);

    protected override void OnIGNHasBeenSet()
    {
        var info = inGameNotification.FishInfo;
        fish.Sprite = icon.picture.Sprite = FishPoolManager.Instance.GetFishIcon(info.FishType);
        (fishTitle.Text, fishDecriptionLabel.Text) = (info.Name, $"\"{info.Description}\"");
        (starsLabel.Text, customSize, icon.ShowsBadge) = ($"{info.Stars}", PanelSize, true);
    }

    /// <summary>
    /// The animation is added to the canvas, not to this dialog, so it does not go away with it.
    /// </summary>
    protected override void OnRemovedFromList() =>
        DialogCanvas.Add(FishBookLayout.StarGain()).GainStars(inGameNotification.FishInfo.Stars);
}
