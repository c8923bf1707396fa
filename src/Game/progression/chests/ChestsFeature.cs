namespace Tidewhisker.Game;

static class ChestsFeature
{
    public static void Install(MainLayers scene)
    {
        scene.Managers.With(new ChestManager(), new OpenChestVisualManager(scene.Reveals));
        scene.NotificationKinds.Add<INotifyItemChest>(InnerGameNotify.IN_GAME_NOTIFY.ItemChest, ChestLayout.Item);
        scene.Dialogs.Add(ChestLayout.InfoDialog());
    }
}
