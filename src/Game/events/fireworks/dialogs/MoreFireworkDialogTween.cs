/*
 * Opens and closes the offer of more rockets and passes the player's choice on to the manager or
 * the shop. isOpen changes at once while the tweens run on, so repeated calls to Open or Close do
 * nothing.
 */
namespace Tidewhisker.Game;

/// <summary>Offers rockets to a player who has none: one for a video, or a pack in the shop. It is not modal.</summary>
public sealed class MoreFireworkDialogTween : Component
{
    const float Spread = 50;

    internal Node leftRockets = null!;
    internal Node rightRockets = null!;
    internal Button adButton = null!;
    internal Label rocketsFromAdsLbl = null!;

    bool isOpen;

    static FireworkFishingManager Manager => FireworkFishingManager.Instance;

    public void Open()
    {
        if (isOpen)
            return;
        // A close may still be shrinking the panel. It is dropped, or its last step would hide the
        // dialog just reopened.
        Node.KillTweens();
        (isOpen, Node.Active, Node.Touchable) = (true, true, true);
        adButton.Node.Active = Manager.RocketsFromAdsLeft > 0;
        rocketsFromAdsLbl.Text =
            Texts.Format("fireworks.adsLeft", ("left", Manager.RocketsFromAdsLeft),
                ("most", FireworkFishingManager.MAX_ROCKETS_FROM_ADS_PER_DAY));
        Node.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        FanOut(leftRockets, -Spread);
        FanOut(rightRockets, Spread);
    }

    public void WatchAd()
    {
        // The panel vanishes without the closing tween, and clearing isOpen lets a later press
        // open it again.
        isOpen = Node.Active = false;
        Manager.WatchAdForRockets();
    }

    public void GoToShop()
    {
        isOpen = Node.Active = false;
        ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Shop);
    }

    public void Close()
    {
        if (!isOpen)
            return;
        Node.KillTweens(complete: true);
        // The buttons stop taking touches while the panel shrinks.
        isOpen = Node.Touchable = false;
        Node.ScaleTo(0, 0.2f).Eased(Ease.InBack).Then(() => Node.Active = false);
    }

    /// <summary>
    /// A video can become available or run out while the dialog is open, so this is asked every
    /// frame.
    /// </summary>
    protected override void OnFrame() => adButton.Interactable = Manager.CanWatchAdForRockets;

    static void FanOut(Node rockets, float x)
    {
        rockets.KillTweens();
        rockets.At(0, 0).MoveTo(new Vector2(x, Spread), 0.5f).After(0.2f);
    }
}
