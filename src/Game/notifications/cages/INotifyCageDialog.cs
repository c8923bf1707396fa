namespace Tidewhisker.Game;

/// <summary>Shows what a cage held, and pays however it is closed.</summary>
/// <param name="titles">One for each <see cref="CageContent"/>.</param>
/// <param name="pictures">The name that the four pictures of the catch share.</param>
public abstract class INotifyCageDialog(string[] titles, string pictures) : InGameNotificationDialog<INotifyCage>
{
    static readonly string[] remarks =
        [Texts.Get("cages.empty"), Texts.Get("cages.small"), Texts.Get("cages.medium"), Texts.Get("cages.large")];

    internal Label cashAmount = null!;
    internal Label remark = null!;
    internal Image catchType = null!;

    protected override void OnAboutToOpen()
    {
        var content = (int)inGameNotification.Content;
        cashAmount.Text = Cargo.Text(inGameNotification.CashAmount);
        catchType.Sprite = Sprite.Named($"{pictures}-{content}");
        (ribbonTitle.Text, remark.Text, customSize) = (titles[content], remarks[content], PanelSize);
    }

    protected override void OnRemovedFromList()
    {
        ResourceManager.Instance.GiveResource(ResourceType.Cash, inGameNotification.CashAmount);
        if (inGameNotification.Content != CageContent.None)
            MoneyBurst.Play(cashAmount.Node, Cargo.Text(inGameNotification.CashAmount));
    }
}
