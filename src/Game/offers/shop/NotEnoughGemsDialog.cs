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

    /// <summary>It goes on showing the sum that was last wanted, if there was one.</summary>
    public void OpenWithMissingGems()
    {
        shopButton.Interactable = !TournamentManager.Instance.IsInsideTournament
            && ScreenManager.Instance.CurrentScreen != ScreenManager.Screen.Tutorial;
        Open();
    }

    /// <summary>Clears the dialogs out of the way as taps on the shade would, unless one insists on staying.</summary>
    public void GoToShop()
    {
        Close(false);
        var dialogs = DialogInteractionHandler.Instance;
        for (var open = dialogs.ActiveDialogs.Count; open > 0; open--)
            dialogs.CloseTop();
        if (dialogs.HasDialogActive())
            return;
        ShopScreen.Instance.GoToScreen();
        ShopScreen.Instance.AnimateToGemPack();
    }

    protected override void OnCreate() => ResourceManager.Instance.OnPurchaseResponse += (result, _, reason) =>
    {
        if (result == PurchaseResult.ItemPurchased && reason == ResourceChangeReason.PurchaseGemPack)
            Close(false);
    };
}
