using static Tidewhisker.Game.FishBehaviour;
using static Tidewhisker.Playtest.Arguments;

namespace Tidewhisker.Playtest;

public static class FishPlay
{
    /// <summary>All that a touch could catch now, gulls included.</summary>
    public static IEnumerable<FishBehaviour> Swimming =>
        Stage.Current.World.FindAll<FishBehaviour>().Where(fish => fish.IsSwimming);

    /// <summary>Tops the screen up to so many swimming fish. Once the pools are warm, it allocates nothing.</summary>
    public static void FillSea(int count)
    {
        var pools = FishPoolManager.Instance;
        foreach (var kind in pools.Node.Children)
        {
            foreach (var node in kind.Children)
                count -= node.Active && node.TryGet(out FishBehaviour? fish) && fish.IsSwimming ? 1 : 0;
        }

        for (var view = Camera.Main.View; count > 0; count--)
        {
            var fish = pools.GetFishAtDW(FishSpawnHelper.GetRandomFishDWLvl());
            Release(fish, view.Min + view.Size * new Vector2(Rng.Value, Rng.Value));
            fish.Node.Angle = Rng.Range(0f, 360);
            fish.GetSwimBehaviourMono().Swim(Content.Settings<FishingSettings>().Ordinary.SwimBehaviours);
        }
    }

    /// <summary>Puts a fish in the water that stays where it is.</summary>
    public static FishBehaviour Moor(FishType type, Vector2 at)
    {
        var fish = FishPoolManager.Instance.GetFish(type);
        Release(fish, at);
        fish.GetSwimBehaviourMono().Swim([]);
        return fish;
    }

    /// <summary>Overrules what skills and items have made of an attribute.</summary>
    public static void SetTotal<T>(float total) where T : ISkillAttribute
    {
        var value = ItemAndSkillValues.GetStoredValue(Skills.GetSkillId(typeof(T)));
        value.ClearCalculations();
        value.Base = total;
        value.CalculateTotal();
    }

    /// <summary>A short stroke that ends on something in the world.</summary>
    public static void SwipeOver(this GameSession game, Node target)
    {
        var point = Camera.Main.WorldToCanvas(target.WorldPosition);
        game.Drag(point - new Vector2(0, 30), point, 0.1);
    }

    /// <summary>Waits for the boss to be well in view, and strikes until it is landed.</summary>
    public static void FightBoss(this GameSession game)
    {
        var boss = game.WaitForBoss();
        while (boss.IsSwimming)
            game.SwipeOver(boss.Node);
        if (!boss.IsCaught())
            throw new PlaytestException("the boss got away");
    }

    public static BossFishAttributes WaitForBoss(this GameSession game)
    {
        game.WaitUntil(() => Swimming.Any(fish => fish is BossFishAttributes && IsInOpenWater(fish.Node)));
        return Swimming.OfType<BossFishAttributes>().First();
    }

    /// <summary>Clear of the heads-up parts.</summary>
    public static bool IsInOpenWater(Node node) =>
        Rect.Around(default, new Vector2(700, 1150)).Contains(Camera.Main.WorldToCanvas(node.WorldPosition));

    [Step("fill-sea COUNT")]
    static void Fill(GameSession game, string[] words) => FillSea(Parse<int>(words[0]));

    [Step("shoal")]
    static void Shoal(GameSession game, string[] words) => ShoalSpawnerUtil.Instance.SpawnShoal();

    [Step("nets COUNT")]
    static void Nets(GameSession game, string[] words) => NetHandler.Instance.KeepNets(Parse<int>(words[0]));

    [Step("float THING")]
    static void Float(GameSession game, string[] words) => Release(words[0]);

    /// <summary>Floats a thing down the middle of the sea, and swipes it up once it is in open water.</summary>
    [Step("fish-out THING")]
    static void FishOut(GameSession game, string[] words)
    {
        var thing = Release(words[0]).Node;
        thing.X = 0;
        game.WaitUntil(() => IsInOpenWater(thing));
        game.SwipeOver(thing);
        game.Wait(1.2);
    }

    static StuffInWaterBase Release(string name) => ThingSpawner.Instance.Release(
        Content.Settings<FloatingSettings>().Things.GetValueOrDefault(name)
        ?? throw new PlaytestException("no such thing floats"));

    [Step("gull")]
    static void Gull(GameSession game, string[] words) => BirdSpawner.Instance.SpawnBird();

    [Step("fight-boss")]
    static void Fight(GameSession game, string[] words) => game.FightBoss();

    /// <summary>Starts a boost or a power-up, whatever is left of its cooldown.</summary>
    [Step("activate SKILL")]
    static void Activate(GameSession game, string[] words)
    {
        var skill = Content.Get<Skill>(words[0]);
        skill.FastForward(skill.GetTotalSecondsLeftOnCooldown() + 1);
        skill.Activate();
    }

    [State("fish")]
    static object FishByType() => Swimming.CountBy(fish => $"{fish.FishInfo.FishType}").ToDictionary();

    [State("bossTime")]
    static object BossTime() => CameraMovement.bossTime;

    [Count("fish")]
    static int Kinds(ContentSet content) => content.All<FishAttributes>().Count;

    static void Release(FishBehaviour fish, Vector2 at)
    {
        fish.Node.Position = at;
        fish.ActivateSwimming();
    }
}
