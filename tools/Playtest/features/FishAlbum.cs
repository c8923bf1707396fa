/*
 * Stages fish, a boss, boosts and floating things in fresh games and saves pictures of them. Album
 * is the entry point: it saves a sheet of icons, plays a gull and a long stroke in its own game,
 * then passes the gallery to the Show methods, which start new games so that no scene leaks into
 * the next. Fish are placed in world units, while the paths given to Sweep are canvas points.
 */
namespace Tidewhisker.Playtest;

static class FishAlbum
{
    [Album("fish")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame();
        var kinds = FishPoolManager.Instance.FishPrefabs;
        gallery.SaveSheet("kinds", kinds.Select(kind => (kind.FishIcon, kind.Name)));

        FishPlay.SetTotal<Skills.BirdCatchAbility>(1);
        FishPlay.SetTotal<Skills.CriticalStrikeFishValueChance>(30);
        game.Play("wait 5 \n fill-sea 40 \n gull \n wait 1.6");
        // The stroke is a shallow arc: it starts at (-400, -380), dips to about y = -530 halfway,
        // where the sine is close to 1, and ends near (200, -371).
        Sweep(game, gallery, "swipe", frames: 30, t => new Vector2(-400 + 600 * t, -380 - 150 * MathF.Sin(t * 3.2f)));

        ShowShadows(gallery, "special-fish", level: 0, kinds.Where(kind => kind.Glow is not null));
        ShowShadows(gallery, "shadows", level: 18, kinds.Take(DeepWater.All.Count));
        ShowCombo(gallery);
        ShowBoss(gallery);
        ShowBoosts(gallery);
        ShowCatchers(gallery);
        ShowFloatingThings(gallery);
    }

    static void ShowShadows(Gallery gallery, string name, int level, IEnumerable<FishAttributes> kinds)
    {
        float[] rows = [3.2f, 2.2f, 1.1f, 0, -1.1f, -2.3f];
        // Rows further than 2 from the middle get five places and the others two, so the six rows
        // give 3 × 5 + 3 × 2 = 21. Zip stops at the shorter list, so a 22nd kind would be left out
        // without an error.
        var places = rows.SelectMany(y => (MathF.Abs(y) > 2 ? [-2, -1, 0, 1, 1.8f] : new[] { -2.4f, -1.6f })
            .Select(x => new Vector2(x, y)));

        var game = gallery.NewGame();
        game.Play($"level deep-water {level} \n wait 6");
        foreach (var (kind, place) in kinds.Zip(places))
            FishPlay.Moor(kind.FishType, place).Node.Angle = -30;
        game.Step();
        gallery.Save(name);
    }

    static void ShowCombo(Gallery gallery)
    {
        var game = gallery.NewGame();
        ShoalSpawnerUtil.Instance.SpawnShoal(50);
        // A lazy query, run again at each use: the wait below sees fish as they arrive, and fish
        // that stop swimming drop out during the stroke.
        var shoal = FishPlay.Swimming.Where(fish => fish.StimSpawnerId != 0).Select(fish => fish.Node);
        game.WaitUntil(() => shoal.Count(FishPlay.IsInOpenWater) > 20);
        gallery.Save("shoal");
        // Each frame aims at the shoal fish nearest the world's origin. With none left, MinBy
        // gives null and the pointer goes to the origin itself.
        Sweep(game, gallery, "combo", frames: 16,
            _ => Camera.Main.WorldToCanvas(shoal.MinBy(fish => fish.Position.Length())?.Position ?? default));
    }

    static void ShowBoss(Gallery gallery)
    {
        var game = gallery.NewGame();
        BossFishSpawner.Instance.Spawn();
        game.Wait(2.15);
        gallery.Save("boss-storm");
        var boss = game.WaitForBoss();
        // These strokes must leave the boss swimming, because FightBoss first waits for a swimming
        // boss again.
        for (var i = 0; i < 5; i++)
            game.SwipeOver(boss.Node);
        game.Wait(0.1);
        gallery.Save("boss-fight");
        game.FightBoss();
        game.Wait(0.6);
        gallery.Save("boss-leap");
    }

    static void ShowBoosts(Gallery gallery)
    {
        var settings = Content.Settings<FishingSettings>();
        foreach (var skill in new[] { settings.GoldFishingSkill, settings.HeartFishingSkill })
        {
            gallery.NewGame().Play($"activate {skill} \n wait 5 \n fill-sea 20 \n drag 200 1300 880 1400 0.5");
            gallery.Save(skill.AssetName);
        }
    }

    static void ShowCatchers(Gallery gallery)
    {
        var game = gallery.NewGame();
        var autoFishing = Content.Settings<FishingSettings>().AutoFishSkill;
        game.Play($"nets 2 \n wait 2 \n activate {autoFishing} \n fill-sea 20 \n wait 1.2");
        gallery.Save("nets-and-whirlpools");
    }

    static void ShowFloatingThings(Gallery gallery)
    {
        var game = gallery.NewGame();
        var floating = Content.Settings<FloatingSettings>();
        // Even indexes go left and odd ones right, each 0.7 lower than the last: index 3 lands at
        // (1.5, 1.3).
        foreach (var (index, thing) in floating.Things.Values.Append(floating.TimedPackage).Index())
            ThingSpawner.Instance.Release(thing).Node.At(index % 2 == 0 ? -1.5f : 1.5f, 3.4f - index * 0.7f);
        game.Wait(0.5);
        gallery.Save("floating-things");
    }

    /// <summary>Saves a picture at the end of a stroke, with the button still down.</summary>
    static void Sweep(GameSession game, Gallery gallery, string name, int frames, Func<float, Vector2> path)
    {
        game.Stage.Input.Press(path(0));
        // Counting up to and including frames makes the path reach exactly 1, so 16 frames take 17
        // steps. Frames must be above zero, as the path's argument is a division by it.
        for (var frame = 0; frame <= frames; frame++)
        {
            game.Stage.Input.MovePointer(path((float)frame / frames));
            game.Step();
        }

        gallery.Save(name);
        game.Stage.Input.Release(path(1));
    }
}
