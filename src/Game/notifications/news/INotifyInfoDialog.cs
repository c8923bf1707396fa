namespace Tidewhisker.Game;

public sealed class INotifyInfoDialog : InGameNotificationDialog<INotifyInfo>
{
    internal Label headerLabel = null!;
    internal Label infoLabel = null!;

    protected override void OnAboutToOpen()
    {
        var info = inGameNotification.Info;
        ribbonTitle.Text = RichText.Literal(info.MainTitle ?? "");
        headerLabel.Text = RichText.Literal(info.SubTitle ?? "");
        infoLabel.Text = RichText.Literal(info.Content ?? "");
    }
}
