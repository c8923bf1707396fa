/*
 * Puts the firework feature into the scene's layers. A single button object goes to the manager,
 * which refreshes it, and to the layout, which fills its fields. Its dialog is created along with
 * it, because FireworkDialogsLayout.More binds parts into that same object.
 */
namespace Tidewhisker.Game;

static class FireworksFeature
{
    public static void Install(MainLayers scene)
    {
        var settings = Content.Settings<FireworkSettings>();
        var button = new FireworkTriggerButton(settings) { moreFireworkDialog = new MoreFireworkDialogTween() };
        // Under the leaping fish, so that the catch stays in plain view.
        scene.World.Add(new Node("fireworks").Ordered(WorldOrder.Splashes + 2))
            .With(new FireworkFishingManager(settings, button));
        scene.Abilities.Holding(
            FireworkButtonLayout.Build(button).At(Anchor.Bottom, 322, 385),
            FireworkDialogsLayout.More(button.moreFireworkDialog));
        scene.Reveals.Add(FireworkDialogsLayout.Confirmation());
        scene.Top.Add(ScreenParticleEffect.Build());
    }
}
