namespace Tidewhisker.Game;

/// <summary>The header's gems, and the way to more.</summary>
public sealed class GemCounter : Component
{
    internal Label gems = null!;

    /// <summary>Clears the dialogs out of the way as taps on the shade would, unless one insists on staying.</summary>
    public static void OpenShop()
    {
        if (TournamentManager.Instance.IsInsideTournament
            || ScreenManager.Instance.CurrentScreen is not (ScreenManager.Screen.Main or ScreenManager.Screen.Map))
            return;

        var dialogs = DialogInteractionHandler.Instance;
        for (var open = dialogs.ActiveDialogs.Count; open > 0; open--)
            dialogs.CloseTop();
        if (!dialogs.HasDialogActive())
            ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Shop);
    }

    protected override void OnCreate()
    {
        Show(ResourceManager.Instance.GetResourceAmount(ResourceType.Gems));
        ResourceManager.Instance.OnResourceChanged += (type, _, total) =>
        {
            if (type == ResourceType.Gems)
                Show(total);
        };
    }

    void Show(BigInteger total) => gems.Text = total.ToString(CultureInfo.InvariantCulture);
}
