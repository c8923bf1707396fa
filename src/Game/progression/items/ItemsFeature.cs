/*
 * Adds the item managers, the header row of worn items and the equipment dialog to the scene.
 */
namespace Tidewhisker.Game;

static class ItemsFeature
{
    public static void Install(MainLayers scene)
    {
        // ItemManager goes first, so PriceReductionHandler subscribes after it and reads updated
        // attributes.
        scene.Managers.With(
            new ItemManager(),
            new FishValueFishHandler(Content.Get<Item>("big-hook")),
            new SurfaceFishBoostHandler(Content.Get<Item>("magic-worms")),
            new PriceReductionHandler(Content.Get<Item>("ticket")));
        scene.Header.Add(ItemLayout.HeaderHolder().Pinned(Anchor.TopLeft, 226, -224));
        scene.Dialogs.Add(EquipmentDialogLayout.Build());
    }
}
