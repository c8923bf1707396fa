namespace Tidewhisker.Game;

public sealed class INotifyInfoDialog : InGameNotificationDialog<INotifyInfo>
{
    // Those who run the game write these texts, and nothing holds them to the dialog's size.
    const int LongestTitle = 24;
    const int LongestHeader = 60;
    const int LongestContent = 600;

    internal Label headerLabel = null!;
    internal Label infoLabel = null!;

    protected override void OnAboutToOpen()
    {
        var info = inGameNotification.Info;
        ribbonTitle.CutsWithEllipsis = true;
        ribbonTitle.Text = OutsideText.Shown(info.MainTitle, LongestTitle);
        headerLabel.Text = OutsideText.Shown(info.SubTitle, LongestHeader);
        infoLabel.Text = OutsideText.Shown(info.Content, LongestContent, keepsLines: true);
    }
}
