/*
 * One dialog object is shared: the manager holds it and the layout binds its fields.
 */
namespace Tidewhisker.Game;

static class AwayFeature
{
    public static void Install(MainLayers scene)
    {
        var dialog = new UIOfflineFishingDialog { YPositionAdjuster = -70 };
        scene.Managers.With(new Offline_Manager(dialog));
        scene.Dialogs.Add(AwayLayout.Dialog(dialog));
    }
}
