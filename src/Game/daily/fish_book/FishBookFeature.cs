/*
 * Wires the fish book into the main scene: its notification kind, its manager, and one dialog
 * instance that the map button opens.
 */
namespace Tidewhisker.Game;

static class FishBookFeature
{
    public static void Install(MainLayers scene)
    {
        var dialog = new UIFishBookDialog();
        scene.NotificationKinds.Add<INotifyNewFish>(InnerGameNotify.IN_GAME_NOTIFY.NewFish, NewFishLayout.Item);
        scene.Managers.With(new FishBook());
        scene.Dialogs.Add(FishBookLayout.Dialog(dialog));
        scene.MapButton.Add(FishBookLayout.OpenButton(dialog).At(Anchor.Top, -30, 100));
    }
}
