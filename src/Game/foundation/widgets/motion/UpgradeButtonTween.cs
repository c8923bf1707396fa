namespace Tidewhisker.Game;

/// <summary>
/// Swaps a button's active face for its inactive one: the active face shrinks away, with its shadow, and pops back
/// when it returns.
/// </summary>
public sealed class UpgradeButtonTween : Component
{
    const float Seconds = 0.2f;

    internal Node shadowRectTransform = null!;
    internal Node activeButton = null!;
    internal Node inactiveButton = null!;

    bool isActiveButton = true;

    public bool IsActiveButton => isActiveButton;

    // The faces' own switches decide, so that it also works while the whole button is out of the scene. A swap
    // still under way is finished first, so that a quick second one goes back the other way.
    public void ToggleActiveButton()
    {
        Node.KillTweens(complete: true);
        shadowRectTransform.KillTweens(complete: true);
        if (activeButton.Active)
        {
            inactiveButton.Active = true;
            isActiveButton = false;
            Node.ScaleTo(0, Seconds);
            shadowRectTransform.ScaleTo(0, Seconds).Then(() => activeButton.Active = false);
            return;
        }

        isActiveButton = true;
        activeButton.Active = true;
        inactiveButton.Active = false;
        Node.ScaleTo(1, Seconds).Eased(Ease.OutBack);
        shadowRectTransform.ScaleTo(1, Seconds).Eased(Ease.OutBack);
    }
}
