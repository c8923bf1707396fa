/*
 * Wires prestige into the main scene; the dialog is made first because the holder takes it, and
 * the holder then supplies the panel and click handlers.
 */
namespace Tidewhisker.Game;

static class PrestigeFeature
{
    public static void Install(MainLayers scene)
    {
        var dialog = new PrestiegeDialog { YPositionAdjuster = 0 };
        var holder = new FishingExperienceHolder(dialog);
        scene.Managers.With(holder);
        scene.Map.Add(PrestigeLayout.Panel(holder.panel, holder.Claim, holder.OnPrestigeClick));
        scene.Dialogs.Add(PrestigeLayout.Dialog(dialog));
        scene.Reveals.Add(Kit.Fill(Color.White).Stretched().Named("whiteShade").Blocking().Faded(0).Hidden()
            .Bind(out holder.whiteShade));
        // Each event needs a new popup, since RefreshBoatDialog destroys its node when done.
        holder.OnCollectedFishingExp += (_, _) =>
            scene.Reveals.Add(PrestigeLayout.Popup(new RefreshBoatDialog())).MoveToBack();
    }
}
