namespace Tidewhisker.Game;

static class EasterFeature
{
    /// <summary>Comes after the map and the shop, so that their eggs lie on top of them.</summary>
    public static void Install(MainLayers scene)
    {
        var places = new Dictionary<EggPlace, Node>
        {
            [EggPlace.Sea] = scene.Abilities.Add(Kit.Layer("eggs")),
            [EggPlace.Map] = scene.Map.Add(Kit.Layer("eggs")),
            [EggPlace.Shop] = scene.Shop.Add(Kit.Layer("eggs")),
        };
        scene.NotificationKinds.Add<INotifyEasterEvent>(InnerGameNotify.IN_GAME_NOTIFY.EasterEvent, EasterLayout.Item);
        scene.Managers.With(new EasterManager(places, scene.Reveals));
    }
}
