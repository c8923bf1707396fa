/*
 * Builds the pieces of the fishing view that concern the waters, and binds the nodes it makes to
 * fields of the components that drive them. Medallion and Coast fill fields of the same
 * DWLProgressBehaviour. Both must have run before its OnStart, which builds the header icon in the
 * medallion and shows the islands on the coast.
 */
namespace Tidewhisker.Game;

/// <summary>What the fishing view shows of the waters: medallion, meter, map button and coast.</summary>
static class MapHudLayout
{
    public static Node Medallion(DWLProgressBehaviour map) =>
        Kit.Pressable(176, 200, MapView.Open, new Node().At(0, 12).Scaled(0.76f).Bind(out map.mainHeaderDWHolder))
            .Named("waterMedallion").At(Anchor.TopLeft, 114, -138);

    public static Node Meter()
    {
        var header = new UIMainHeader();
        return Kit.MoneyMeter(Theme.Teal, 446, 37).Named("waterMeter").Bind(out header.dwLvlProgressMeter)
            .Holding(Kit.Plate(Skin.Ball(Theme.MapButton, 52), 52, 52,
                Kit.Icon("icons/lock", 34).At(0, 2).Bind(out header.goal)).At(Anchor.Right, 0, 0))
            .Pinned(Anchor.TopLeft, 215, -155).With(header);
    }

    public static Node Button()
    {
        var badge = new UIMapMenuBadge();
        return Kit.Button(Theme.Cream, 184, 190, MapView.Open,
                Kit.Icon("icons/map", 150).At(0, 44).With(new WiggleTween(5, 0.5f)).Bind(out badge.iconImage),
                Kit.Text(Texts.Get("map.map"), 150, 40).At(0, -50),
                Kit.Badge().At(Anchor.TopRight, -14, -6).Hidden().Bind(out badge.badgeNumbericon))
            .Named("mapButton").With(badge);
    }

    /// <summary>
    /// Both shores hang on one node, so that the map can slide the pair with a single tween and
    /// hide it with one flag. The side is -1 for left and 1 for right.
    /// </summary>
    public static Node Coast(DWLProgressBehaviour map) =>
        new Node("coast", Land(side: -1).Bind(out map.leftShore), Land(side: 1).Bind(out map.rightShore))
            .Ordered(WorldOrder.Afloat).Bind(out map.islandHoderObject);

    static Node Land(int side)
    {
        var picture = new SpriteRenderer();
        return new Node("shore").With(picture, new Shore(picture, side));
    }
}
