/*
 * Builds the fishing part of the main scene from the content's settings. Install puts the pools,
 * spawners, catchers and counters into the world layer, then gives the managers layer the handlers
 * for events and water skills. The two halves meet in autoCatchers, which the world tree binds and
 * EventManager receives, so the world has to be built first.
 */
namespace Tidewhisker.Game;

static class FishingFeature
{
    public static void Install(MainLayers scene)
    {
        var settings = Content.Settings<FishingSettings>();
        var floating = Content.Settings<FloatingSettings>();
        var swimming = settings.Ordinary.SwimBehaviours;
        // The array fixes one set of spawners for both the node and SpawnUtil below; a lazy Select
        // would build new ones each time it was read.
        var ordinary = settings.Ordinary.From.Select(at => new MultiPurposeSpawner(at, swimming)).ToArray();

        scene.World.Holding(
            new Node("fish").With(new FishPoolManager()),
            new Node("spawners").With(ordinary)
                .With([.. settings.Newest.Select(at => new OneFishSpawner(at, swimming))])
                .With(
                    new SpawnUtil(ordinary),
                    new ShoalSpawnerUtil(settings.Shoals),
                    new SpecialFishSpawner(settings.Special),
                    new BossFishSpawner(settings.Boss, settings.RequiredPercentUntilSpawn)),
            CatcherLayout.Swipe(new SwipeCatcher(), settings),
            CatcherLayout.AutoCatchers(settings).Bind(out Node autoCatchers),
            new Node("nets").With(new NetHandler(settings)),
            new Node("things")
                .With(new ThingSpawner([.. floating.Things.Values]), new StuffInWaterSpawner(floating.TimedPackage)),
            new Node("birds").With(new BirdSpawner(settings)),
            new Node("texts").With(new TextObjectPool(scene.Top)),
            ComboLayout.Counter(new StimCounter()),
            BossLayout.Storm(new BossStorm()));

        scene.Managers.With(
            new EventManager(settings, autoCatchers),
            new GoldFishingHandler(settings.GoldFishingSkill),
            new HeartFishingHandler(settings.HeartFishingSkill),
            new BoostSpawnBossHandler(settings.SpawnBossSkill));
    }
}
