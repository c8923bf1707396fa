namespace Tidewhisker.Game;

/// <summary>The camera, the water, the boat and the chart of the waters.</summary>
static class SeaFeature
{
    static readonly Color Pencil = Theme.Pencil.WithAlpha(0.3f);

    public static void Install(MainLayers scene)
    {
        var map = new DWLProgressBehaviour();
        var view = new MapView(map);
        scene.Managers.With(new CameraMovement(), new ColorChangerHandler(), new CameraColorChangeListener(), map);
        scene.World.Holding(
            WaterLayout.Sea(), MapHudLayout.Coast(map), BoatLayout.Boat(), WaterEffectsHolderBehaviour.Build());
        scene.Map.Add(MapLayout.Screen(map, view));
        scene.MapButton.Add(MapHudLayout.Button());
        scene.Header.Holding(MapHudLayout.Meter(), MapHudLayout.Medallion(map).Bind(out Node medallion));
        scene.Managers.With(ChartKeeper(view, medallion), ChartInker(view), TournamentHorn());
    }

    // The doodle of a water is sketched in pencil until the boat has reached it. Each level says how every doodle
    // looks, so that a load or a prestige leaves them right too.
    static PerformOnLevelUp ChartInker(MapView view) => new(Content.Settings<CoreSkills>().DeepWater,
        [.. Enumerable.Range(0, view.doodles.Length).Select(level => new PerformOnLevelUp.LevelAndGameObject(level,
            new ColorChangeOnLevelUp(Color.White, view.doodles[..(level + 1)]),
            new ColorChangeOnLevelUp(Pencil, view.doodles[(level + 1)..])))]);

    // It cannot be on the chart itself, which is not created until it is first opened.
    static PerformOnLevelUp ChartKeeper(MapView view, Node medallion) => new(Content.Settings<CoreSkills>().DeepWater,
    [
        new(PerformOnLevelUp.EveryLevel,
            new SetTextOnLevelUp(view.routesSailed),
            new PunchScaleOnLevelUp(medallion),
            new LevelUpActivate(view.uncharted),
            new DeactivateOnLevelUp(view.journeysEnd)),
        new(DeepWater.All.Count - 1, new DeactivateOnLevelUp(view.uncharted), new LevelUpActivate(view.journeysEnd)),
    ]);

    // A run passes from water to water with no chart, so each new one is heard.
    static PerformOnLevelUp TournamentHorn() => new(Content.Get<Skill>("tournament-deep-water"),
        [.. Enumerable.Range(1, DeepWater.All.Count - 1).Select(level =>
            new PerformOnLevelUp.LevelAndGameObject(level, new PlaySoundOnLevelUp(AudioClip.Named("set-sail"))))]);
}
