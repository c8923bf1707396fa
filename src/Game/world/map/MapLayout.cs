/*
 * Builds the chart screen, with one stop, route and doodle for each level. PlaceOf fixes where a
 * water stands, and the routes, the doodles, the chart's height and the bands of ChartSea follow
 * from it. Screen also fills the fields of the map and the view, so it must run before either of
 * them starts: both look up deepWaterIcons by level.
 */
namespace Tidewhisker.Game;

/// <summary>The sea chart: the route winds up it from the first water to the last.</summary>
static class MapLayout
{
    const float Step = 440;
    const float Swing = 232;
    const float Foot = 760;
    const float Head = 900;
    const int DotsPerLeg = 9;

    /// <summary>How far down the cash plate and the fishing experience panel reach over the chart.</summary>
    const float UnderHeader = 500;

    static readonly string[] doodles =
    [
        "sailboat", "sea-turtle", "duck", "castaway-crab", "buoy", "lost-anchor", "whale", "balloon", "ice-floe",
        "wind", "bottle", "shark-fin", "octopus", "buried-treasure", "raft", "periscope", "rainbow", "serpent",
        "whirlpool", "shooting-star",
    ];

    /// <summary>
    /// With ten waters the last stands at 760 + 9 * 440 = 4720, and the chart is 5620 high.
    /// </summary>
    static float Height => PlaceOf(DeepWater.All.Count - 1).Y + Head;

    /// <summary>From the middle of the chart's bottom edge.</summary>
    public static Vector2 PlaceOf(int level) => new(level % 2 == 0 ? -Swing : Swing, Foot + level * Step);

    public static Node Screen(DWLProgressBehaviour map, MapView view)
    {
        // Levels count from 0, so the last one is also the number of routes: ten waters give "/9"
        // on the card below.
        var levels = Enumerable.Range(0, DeepWater.All.Count).ToList();
        // The array stays in level order because it is indexed by level; only the chart's children
        // are added in reverse.
        map.deepWaterIcons = [.. levels.Select(Stop)];
        view.doodles = [.. levels.Select(Doodle)];
        var chart = Kit.Group(1080, Height).Named("chart").Pinned(Anchor.Top).With(new ChartSea())
            .Holding(Sheets())
            .Holding(view.doodles.Select(doodle => doodle.Node))
            .Holding(
                Compass().At(Anchor.Bottom, 290, 400),
                Kit.Plate(Skin.Ribbon(Theme.Teal, 620), 620, 190, Kit.Caption(Texts.Get("map.chart"), 380, 72)
                    .At(0, 24))
                    .At(Anchor.Bottom, -150, 360).Turned(3),
                Kit.Caption(Texts.Get("map.uncharted"), 800, 42).At(Anchor.Top, 0, -560).Bind(out view.uncharted),
                Kit.Caption(Texts.Get("map.worldsEnd"), 800, 50, Theme.Gold).At(Anchor.Top, 0, -560)
                    .Bind(out view.journeysEnd))
            .Holding(map.deepWaterIcons.Select(icon => icon.Node).Reverse())
            .Holding(GoPanel(map), Marker(view));
        // MapView takes the size of the chart's parent for the visible height, so the chart must
        // stay a direct child of the viewport.
        view.scroll = new ScrollView(chart);
        return Kit.Fill(Theme.Sand).Named("mapScreen").Stretched().With(view).Holding(
            // The chart is seen below the header, so that no water lies hidden under it.
            Kit.Layer("scroll", Kit.Layer("viewport", chart).Stretched(0, UnderHeader, 0, 0).With(new Mask()))
                .With(view.scroll),
            Kit.Button(Theme.Teal, 300, 150, MapView.Close,
                    Kit.Icon("chart/back", 84).At(-78, 0), Kit.Caption(Texts.Get("map.back"), 150, 54).At(44, 0))
                .Named("mapBack").Pinned(Anchor.BottomLeft, 64, 36),
            Kit.Card(400, 104, Kit.Icon("icons/map", 84).At(-140, 6),
                    Kit.Text(Texts.Get("map.route"), 90, 40).At(-40, 4),
                    Kit.Text("", 60, 40).Aligned(Anchor.Right).At(40, 4).Bind(out view.routesSailed),
                    Kit.Text($"/{levels[^1]}", 90, 40).Aligned(Anchor.Left).At(116, 4))
                .Pinned(Anchor.BottomRight, -64, 54));
    }

    /// <summary>
    /// A sheet starts every 880 units. A height of 5620 gives 6 + 1 = 7 sheets, the extra one for
    /// the part left over at the top.
    /// </summary>
    static IEnumerable<Node> Sheets() => Enumerable.Range(0, (int)(Height / (2 * Step)) + 1)
        .Select(index => Kit.Picture("chart/sheet").Pinned(Anchor.Bottom, 0, index * 2 * Step));

    static Node Compass()
    {
        var effect = new CompassEffect();
        return Kit.Pressable(300, 300, effect.OnTapped,
                Kit.Icon("chart/compass", 300), Kit.Icon("chart/compass-needle", 300).Bind(out effect.pointer))
            .Named("compass").With(effect);
    }

    /// <summary>
    /// The negated X puts the doodle across from its water: level 0 stands at -232, its doodle at
    /// about 329. The pictures repeat after the last, so level 20 has the sailboat again.
    /// </summary>
    static Image Doodle(int level) => Kit.Icon($"chart/{doodles[level % doodles.Length]}", 230)
        .At(Anchor.Bottom, -PlaceOf(level).X * 1.42f, PlaceOf(level).Y + 90).Get<Image>();

    /// <summary>
    /// The route belongs to the water it leads to, so the first has none.
    /// </summary>
    static UIDeepWaterItem Stop(int level)
    {
        var item = WaterIconLayout.Of(level);
        var way = new Node("way", Kit.Caption(DeepWater.At(level).Name, 260, 38).At(0, -112).Bind(out Node caption));
        item.caption = caption;
        item.CirclePath = level == 0 ? [] : [.. Route(level).Select(dot => way.Add(dot).Get<Image>())];
        item.Node.Named($"water{level}").At(Anchor.Bottom, PlaceOf(level).X, PlaceOf(level).Y).Add(way).MoveToBack();
        return item;
    }

    // It sets off upwards and comes in from the side, which keeps it clear of the panel under the next water.
    static IEnumerable<Node> Route(int level)
    {
        // Places are relative to this water's icon, which is the origin. For level 1, from is
        // (-464, -440) and bend is (-417.6, -50).
        var from = PlaceOf(level - 1) - PlaceOf(level);
        var bend = new Vector2(from.X * 0.9f, -50);
        // The parts run evenly from 0.15 to 0.86, which leaves a gap at both icons. The nested
        // lerps make a quadratic Bézier curve from the last water through bend's pull to the
        // origin; the 1f keeps the division from rounding down to 0.
        return Enumerable.Range(0, DotsPerLeg)
            .Select(index => float.Lerp(0.15f, 0.86f, index / (DotsPerLeg - 1f)))
            .Select(part => Vector2.Lerp(Vector2.Lerp(from, bend, part), bend * (1 - part), part))
            .Select(place => Kit.Picture("chart/step").At(place.X, place.Y));
    }

    static Node Marker(MapView view) =>
        new Node("marker", Kit.Icon((Sprite?)null, 170).With(new WiggleTween(6, 1.6f)).Bind(out view.boat))
            .Bind(out view.marker);

    /// <summary>
    /// DWLProgressBehaviour.Show moves this panel onto the next water's icon, so the card's -304
    /// places it below that icon.
    /// </summary>
    static Node GoPanel(DWLProgressBehaviour map)
    {
        var tweens = map.goDialog = new GoToDialogTweens();
        return new Node("goPanel", Kit.Card(450, 390,
                Kit.Text("", 410, 30, Theme.SoftText).At(0, 78).Bind(out map.motto),
                Kit.Plate(Skin.Pill(Theme.Sand, 64), 390, 64,
                    Kit.Icon("icons/coin", 54).At(Anchor.Left, 36, 0),
                    Kit.Text("", 310, 42).At(26, 0).Bind(out map.uiCost)).At(0, 12),
                Kit.Button(Texts.Get("map.setSail"), Theme.Confirm, 390, 140, map.OnGoToDeeperWatersClick)
                    .Named("goDeeper").At(0, -104).Bind(out tweens.button),
                Kit.Group(350, 100, Kit.Picture("fx/shine").At(-240, 0).With(new RecurringButtonShine(0.5f, 1.5f)))
                    .At(0, -96).With(new Mask()).Bind(out tweens.shine))
            .At(0, -304)).Hidden().With(tweens);
    }
}
