/*
 * Builds the crown tree dialog, the reset dialog and the crown button, and hooks them into the
 * main scene. SkillTreeManager must already be among the scene's managers, as it is fetched to
 * receive the limit manager.
 */
namespace Tidewhisker.Game;

static class CrownFeature
{
    public static void Install(MainLayers scene)
    {
        var dialog = new UISkillTreeDialog { YPositionAdjuster = -70 };
        var reset = new ResetDialog();
        var button = new CrownDialogButton();
        var limits = new CrownSkillLimitManager(dialog.peeks);
        scene.Managers.Get<SkillTreeManager>().crownSkillLimitManager = limits;
        scene.Managers.With(new CrownExpGranterManager());
        scene.Dialogs.Holding(CrownTreeLayout.Dialog(dialog, limits, reset.Open), CrownTreeLayout.Reset(reset));
        scene.Header.Add(CrownButtonLayout.Button(button, dialog.Open).At(Anchor.TopRight, -240, -188));
    }
}
