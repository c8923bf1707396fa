/*
 * Builds the node tree of a water's icon and wires it to a UIDeepWaterItem and a
 * DWIconPassiveTween. Of and Tournament only choose emblem, name and fish; Build does the rest and
 * returns the outer node's item.
 */
namespace Tidewhisker.Game;

/// <summary>A water's round picture in its frame, as the chart and the header show it.</summary>
static class WaterIconLayout
{
    public const float Size = 320;

    const float EmblemSize = 268;
    const float BannerY = -150;

    static readonly Color CircleOverlayUnreachedOverlay = Theme.UnreachedWater;

    /// <summary>
    /// The fish is found by name from the level, so level 3 needs a sprite called fish/dw3.
    /// </summary>
    public static UIDeepWaterItem Of(int level) =>
        Build(DeepWater.At(level).Emblem, DeepWater.At(level).Name, Sprite.Named($"fish/dw{level}"));

    public static UIDeepWaterItem Tournament() =>
        Build(Sprite.Named("chart/tournament"), Texts.Get("map.tournament"), Sprite.Named("fish/specialtournament0"));

    static UIDeepWaterItem Build(Sprite emblem, string name, Sprite fish)
    {
        // Both components are made before the tree, because the Bind calls inside it write the
        // nodes into their fields.
        var (item, passive) = (new UIDeepWaterItem(), new DWIconPassiveTween());
        // The glow has to stay the first child of "full", since UIDeepWaterItem.Compact hides
        // Children[0]. The animated scale belongs to "full", which leaves the outer group's own
        // scale alone.
        var node = Kit.Group(Size, Size, new Node("full",
            Kit.Icon("fx/glow", 520).Faded(0.75f),
            Kit.RayWheel(130).Tinted(Theme.Gold.Lighter(0.5f)).Hidden().Bind(out item.Shine),
            new Node("face",
                new Node("icon", Kit.Icon(emblem, EmblemSize), Life(passive, fish), Kit.Picture("chart/frame"))
                    .Bind(out item.IconHolder),
                Overlay(emblem).Bind(out item.CircleOverlayHolder)).With(item.dwIconPassiveTween = passive),
            Kit.Picture("chart/banner-tail").At(166, BannerY - 12).Bind(out Image rightTail),
            Kit.Picture("chart/banner-tail").At(-166, BannerY - 12).Set(Mirror).Bind(out Image leftTail),
            Kit.Picture("chart/banner").At(0, BannerY).Holding(Kit.Caption(name, 290, 56).At(0, 2))
                .Bind(out Image banner)).Bind(out item.FullHolder));
        // Compact switches off indexes 1 and 2 as the tails, so the middle banner has to come
        // first.
        item.Banderoll = [banner, rightTail, leftTail];
        return node.Attach(item);
    }

    /// <summary>
    /// The face of a water not yet reached: the same emblem in grey under a tint, with a lock.
    /// UIDeepWaterItem shows either this or the icon.
    /// </summary>
    static Node Overlay(Sprite emblem) => new("overlay",
        Kit.Icon(emblem, EmblemSize).Tinted(CircleOverlayUnreachedOverlay)
            .Set<Image>(image => image.Style = SpriteStyle.Greyscale),
        Kit.Picture("chart/frame-dull"),
        Kit.Icon("icons/lock", 110).At(104, 104).Turned(-12));

    /// <summary>
    /// The sizes in here are enlarged by 268 / 210, about 1.28, so the fish of 38 comes out near
    /// 48. The mirrored fish sit in groups, so the bound node itself carries no negative scale.
    /// </summary>
    static Node Life(DWIconPassiveTween passive, Sprite fish) => new Node("life",
        Kit.Icon("water/speck-bubble", 12).Bind(out passive.bubble0),
        Kit.Icon("water/speck-bubble", 10).Bind(out passive.bubble1),
        Kit.Group(38, 38, Kit.Icon(fish, 38).Set(Mirror)).Bind(out passive.fishRight0),
        Kit.Group(26, 26, Kit.Icon(fish, 26).Set(Mirror)).Bind(out passive.fishRight1),
        Kit.Icon(fish, 34).Bind(out passive.fishLeft)).Scaled(EmblemSize / 210).Bind(out passive.life);

    /// <summary>
    /// UIDeepWaterItem.BannerScale copies the sign of X, which keeps the left tail flipped through
    /// its tweens.
    /// </summary>
    static void Mirror(Node node) => node.Scale = new Vector2(-1, 1);
}
