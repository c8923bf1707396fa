namespace Tidewhisker.Game;

/// <summary>Shows the way to more gems. Buying any gem pack closes it.</summary>
public sealed class NotEnoughGemsDialog : UpgradeDialogTween
{
    internal Label gemsLeft = null!;
    internal Node wanted = null!;
    internal Button shopButton = null!;

    public void OpenWithMissingGems(int missingGems)
    {
        OpenWithMissingGems();
        (wanted.Active, gemsLeft.Text) = (true, $"{missingGems}");
    }

    public void OpenWithMissingGems()
    {
        (wanted.Active, shopButton.Interactable) = (false, !TournamentManager.Instance.IsInsideTournament);
        Open();
    }

    public void GoToShop()
    {
        foreach (var dialog in DialogInteractionHandler.Instance.ActiveDialogs.Reverse().ToList())
            dialog.Close(false);
        ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Shop);
    }

    protected override void OnCreate() => ResourceManager.Instance.OnPurchaseResponse += (result, _, reason) =>
    {
        if (result == PurchaseResult.ItemPurchased && reason == ResourceChangeReason.PurchaseGemPack)
            Close(false);
    };
}
