/*
 * Sets the depth of the water, readies the voyage to the next one, and pictures or times the sea.
 * SetWater changes the skill's level directly, while ReadyToSail gives cash and opens the map so
 * that the trip can be bought by pointer. The albums work through waters, boats and the stages of
 * a trip, starting a new game where earlier changes must not carry over. The benchmark runs its
 * own session, outside any gallery.
 */
namespace Tidewhisker.Playtest;

public static class SeaPlay
{
    public static void SetWater(this GameSession game, int level)
    {
        SkillManager.Instance.DeepWaterSkill.SetCurrentLevel(level, LevelChange.LevelUpFree);
        game.Step();
    }

    /// <summary>Opens the chart with the fare in hand, and waits for the button that sets out.</summary>
    public static void ReadyToSail(this GameSession game)
    {
        // The fare is the cost of the next level from the present water, so any SetWater call must
        // come before this.
        ResourceManager.Instance.GiveResource(
            ResourceType.Cash, SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp);
        game.Play("tap @mapButton \n wait 1.5");
    }

    [State("deepWater")]
    static object Level() => DWHelper.CurrentDWLevel;

    [State("sailing")]
    static object Sailing() => SwimStraight.isSimulatingBoatMovement;

    [Count("levels")]
    static int Levels(ContentSet content) => content.All<DeepWater>().Count;

    /// <summary>Times whole frames of a new game in a real window, once for each quality of the water.</summary>
    [Command("bench-water")]
    static int Bench(Arguments arguments)
    {
        using var game = new GameSession(arguments.TakeSessionOptions());
        game.SkipTutorial();
        using var meter = new FrameMeter(game.Stage, game.Step);
        var water = Water.Instance;
        foreach (var setQuality in new[] { water.SetLowQuality, water.SetMediumQuality, water.SetHighQuality })
        {
            // The first 200 frames are measured but their figures are dropped, so that the cost of
            // switching quality does not weigh on the 400 that are reported.
            meter.Measure(200, _ => setQuality());
            var frames = meter.Measure(400, _ => setQuality());
            Output.Print(new
            {
                Water = water.ShownMode.ToString(),
                frames.FrameMs,
                frames.CpuMsPerFrame,
                frames.BytesPerFrame,
            });
        }

        return 0;
    }

    [Album("waters")]
    static void Waters(Gallery gallery)
    {
        var game = gallery.NewGame();
        for (var level = 0; level < DeepWater.All.Count; level++)
        {
            game.SetWater(level);
            game.Wait(7);
            // Notices raised during the seven seconds are cleared, and one more second passes
            // before the picture. The two-digit level in its name keeps the files in order: 02
            // sorts before 10, where 2 would not.
            InnerGameNotifyManager.Instance.ClearIGNs();
            game.Wait(1);
            gallery.Save($"{level:D2}-{DeepWater.At(level).AssetName}");
        }

        game = gallery.NewGame();
        game.Wait(6);
        Water.Instance.SetMediumQuality();
        game.Step();
        gallery.Save("quality-medium");
        Water.Instance.SetLowQuality();
        game.Step();
        gallery.Save("quality-low");
    }

    [Album("boats")]
    static void Boats(Gallery gallery)
    {
        var game = gallery.NewGame();
        for (var tier = 1; tier <= BoatModel.All.Count; tier++)
        {
            // A water deep enough that the boat's earnings do not call up its boss.
            game.SetWater(tier + 3);
            SkillManager.Instance.TierSkill.SetCurrentLevel(tier, LevelChange.LevelUpFree);
            game.Wait(5);
            InnerGameNotifyManager.Instance.ClearIGNs();
            game.Wait(1);
            gallery.Save($"{tier:D2}-{BoatModel.At(tier).AssetName}");
        }

        game = gallery.NewGame();
        // This boat is bought with its exact cost instead of being set by level, and the picture
        // comes 0.4 seconds later, while the launch is under way.
        ResourceManager.Instance.GiveResource(ResourceType.Cash, SkillManager.Instance.TierSkill.CostForNextLevelUp);
        SkillManager.Instance.TierSkill.LevelUp(LevelChange.LevelUp, forced: true);
        game.Wait(0.4);
        gallery.Save("launch");
    }

    [Album("map")]
    static void Map(Gallery gallery)
    {
        var game = gallery.NewGame();
        game.Play("tap @mapButton \n wait 1.5");
        gallery.Save("new");
        game.Play("tap @mapBack \n wait 1");
        game.SetWater(4);
        game.ReadyToSail();
        gallery.Save("affordable");
        // The pictures follow one trip, at about 0.2, 2 and 5 seconds after the tap, so changing
        // one wait moves all the later ones too.
        game.Play("tap @goDeeper \n wait 0.2");
        gallery.Save("arriving");
        game.Wait(1.8);
        gallery.Save("trip");
        game.Wait(3);
        gallery.Save("landfall");
        game.SetWater(DeepWater.All.Count - 1);
        game.Play("wait 4 \n tap @mapButton \n wait 1.5");
        gallery.Save("last-water");
    }
}
