/*
 * Adds the upgrade dialog, the shipyard, the purchase button and the power-up row to the main
 * scene's layers. The dialog is created first because the purchase button's menu half needs its
 * Open method, here the overload without a tab.
 */
namespace Tidewhisker.Game;

static class TiersFeature
{
    public static void Install(MainLayers scene)
    {
        var dialog = new UpgradeDialog { YPositionAdjuster = -110 };
        scene.Dialogs.Add(UpgradeDialogLayout.Dialog(dialog));
        scene.Dialogs.Add(UpgradeDialogLayout.Shipyard(new SkillTierDialog { YPositionAdjuster = -110 }));
        scene.BottomBar.Add(MainUpgradeButtonLayout.Buttons(new MainUpgradeButtonBehaviour(), dialog.Open));
        scene.Abilities.Add(PowerUpLayout.Row().At(Anchor.Bottom, 0, 395));
    }
}
