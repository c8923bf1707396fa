namespace Tidewhisker.Game;

/// <summary>Shows what a cage held, and pays however it is closed.</summary>
/// <param name="titles">One for each <see cref="CageContent"/>.</param>
/// <param name="pictures">The name that the four pictures of the catch share.</param>
public abstract class INotifyCageDialog(string[] titles, string pictures) : InGameNotificationDialog<INotifyCage>
{
    static readonly string[] remarks =
        ["饵倒是被吃得干干净净……", "个头不大，脾气不小。", "沉甸甸的，能卖个好价钱！", "三只猫一起使劲才拉上来！"];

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
