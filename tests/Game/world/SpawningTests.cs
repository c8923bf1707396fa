/*
 * Checks which fish enter the sea, when, and how they swim, with shoals and special fish among
 * them. Nearly every test starts from a `StillWater`, where the spawn rates are zero, and turns on
 * just the totals it needs with `SetTotal`. It then lets game time run and looks at the swimming
 * fish or at the pools they come from. Chances are checked with many draws and a tolerance, reuse
 * by counting pooled objects or measuring garbage.
 */
using static Tidewhisker.Game.FishBehaviour;
using static Tidewhisker.Playtest.FishPlay;

namespace Tidewhisker.Tests;

public class SpawningTests
{
    /// <summary>
    /// The position in `percents` is the water's level, and each row adds up to 100. At level 3,
    /// for example, water 0 gives nothing and water 1 gives 42 percent.
    /// </summary>
    [Theory]
    [InlineData(2, 0, new[] { 17, 50, 33 })]
    [InlineData(3, 0, new[] { 0, 42, 33, 25 })]
    [InlineData(2, 50, new[] { 0, 50, 50 })]
    [InlineData(1, -200, new[] { 0, 100 })]
    public void Older_waters_keep_their_share_of_the_fish(int level, float rareChance, int[] percents)
    {
        using var water = new StillWater();
        SkillManager.Instance.DeepWaterSkill.SetCurrentLevel(level, LevelChange.Initialization);
        SetTotal<Skills.Rod_ChanceForRareFish>(rareChance);

        var draws = Enumerable.Range(0, 20000).Select(_ => FishSpawnHelper.GetRandomFishDWLvl()).ToList();

        // Of 20000 draws, 200 are one percent, so 10000 draws of one water read as 50. The
        // tolerance of 1.5 is about four standard deviations at that share.
        foreach (var (drawn, percent) in percents.Index())
            Assert.Equal(percent, draws.Count(each => each == drawn) / 200f, 1.5f);
    }

    [Fact]
    public void Fish_left_alone_cross_the_screen_and_are_used_again()
    {
        using var water = new StillWater();
        SetTotal<Skills.CommonFishPerSecond>(1);
        water.Game.Wait(120);
        Assert.True(Swimming.Count(fish => IsInOpenWater(fish.Node)) > 3);
        // At a rate of 1, two minutes bring about 120 fish. A pool of no more than 80 is possible
        // only if fish that left were used again.
        Assert.InRange(FishPoolManager.Instance.Node.FindAll<FishBehaviour>().Count(), 10, 80);
    }

    [Fact]
    public void A_shoal_builds_a_combo_that_a_pause_breaks()
    {
        using var water = new StillWater();
        // The multiplier rises by one after every two catches and stops at 3, hence 1, 1, 2, 2, 3,
        // 3, 3.
        SetTotal<Skills.StimValueMultiplierRate>(2);
        SetTotal<Skills.StimValueMultiplierMax>(3);
        ShoalSpawnerUtil.Instance.SpawnShoal(8);
        water.Game.Wait(0.5);
        var shoal = new Queue<FishBehaviour>(Swimming.Where(fish => fish.StimSpawnerId != 0));
        // A shoal of 8 has one fish more than its amount. The test catches all nine, seven in a
        // row and one after each pause, so the queue ends empty.
        Assert.Equal(9, shoal.Count);
        // Parked without speed away from `StillWater.Spot`, the fish neither leave nor get in the
        // way of the swipe before their turn.
        foreach (var fish in shoal)
            (fish.ActualSpeed, fish.Node.Position) = (0, new Vector2(1, 2));

        int CatchNext()
        {
            var fish = shoal.Dequeue();
            fish.Node.Position = StillWater.Spot;
            // Earnings divided by the value of a plain catch leave the combo's multiplier.
            return (int)(water.Earned(() => water.Game.SwipeOver(fish.Node)) / StillWater.PlainValueOf(FishType.DW0));
        }

        Assert.Equal([1, 1, 2, 2, 3, 3, 3], Enumerable.Range(0, 7).Select(_ => CatchNext()).ToList());
        Assert.True(Screen.Shows("x3"));
        // A pause of 1 second keeps the combo at 3; the one of 1.5 seconds below drops it to 1.
        water.Game.Wait(1);
        Assert.Equal(3, CatchNext());
        water.Game.Wait(1.5);
        Assert.Equal(1, CatchNext());
    }

    // A shoal that has poured out its fish rests until the next one needs it, so that shoals coming one after another
    // make no garbage once their fish are back in the pools.
    [Fact]
    public void The_next_shoal_pours_from_the_last_one_s_spawner_and_makes_no_garbage()
    {
        using var water = new StillWater();
        // Room for eight ids is made in advance, because a list that grew during the measured
        // rounds would itself count as garbage.
        var ids = new List<int>(8);
        FishBehaviour[] pooled = [];

        void PourOne()
        {
            var spawner = ShoalSpawnerUtil.Instance.SpawnShoal(8);
            water.Game.Wait(0.5);
            ids.Add(spawner.SpawnerId);
            // Filled only in the first, unmeasured round, so that neither the search nor the array
            // is charged to the later ones.
            if (pooled.Length == 0)
                pooled = [.. FishPoolManager.Instance.Node.FindAll<FishBehaviour>()];
            foreach (var fish in pooled)
            {
                // The array holds every pooled fish, so the shoal's number picks those that have
                // to go back before the next round.
                if (fish.IsSwimming && fish.StimSpawnerId == spawner.SpawnerId)
                    fish.OnOutOfScreen();
            }
        }

        PourOne();
        var first = Assert.Single(ShoalSpawnerUtil.Instance.Node.Children.ToArray());
        Assert.Equal(0, Garbage.Least(3, PourOne));
        Assert.Same(first, Assert.Single(ShoalSpawnerUtil.Instance.Node.Children.ToArray()));
        // The spawner object is the same each time, but every pour must give it a new number, or
        // fish of different shoals could not be told apart.
        Assert.Equal(ids.Count, ids.Distinct().Count());

        // Each shoal is whole, one fish more than its amount, all of them with the shoal's own number.
        var counted = ShoalSpawnerUtil.Instance.SpawnShoal(8);
        water.Game.Wait(0.5);
        Assert.Equal(9, Swimming.Count(fish => fish.StimSpawnerId == counted.SpawnerId));
    }

    // The pink fish sets out with the shoal that it leads, from the shoal's place and the way it faces. A special fish
    // that comes once the shoal has poured out sets out from the special fish's own place, though the shoal's spawner
    // is still there, resting for the next shoal.
    [Fact]
    public void The_leader_sets_out_with_its_shoal_and_later_special_fish_from_their_own_place()
    {
        using var water = new StillWater();
        SetTotal<Skills.SpawnPinkyChance>(100);
        SetTotal<Skills.SpawnPinkyAfterSeconds>(79);
        FishBehaviour? Leader() => Swimming.FirstOrDefault(fish => fish.FishInfo.FishType == FishType.Special5);
        water.Game.WaitUntil(() => Leader() is not null, seconds: 3);

        // Read as soon as the wait ends, before another step carries the leader away from the
        // point where it set out.
        var shoal = Assert.Single(ShoalSpawnerUtil.Instance.Node.FindAll<StimSpawner>().ToArray()).Position;
        var leader = Leader()!.Node;
        Assert.Equal(shoal.Heading, leader.Angle, 0.01f);
        Assert.Equal(0, Vector2.Distance(shoal.Point, leader.Position), 0.01f);

        water.Game.Wait(1);
        var special = water.Game.Stage.World.FindAll<SpecialFishSpawner>().Single();
        special.Spawn(FishType.Special6);
        var later = Swimming.Single(fish => fish.FishInfo.FishType == FishType.Special6).Node;
        Assert.Equal(special.Position.Heading, later.Angle, 0.01f);
    }

    // The fish of a shoal turn by the shoal's one angle, where fish that swim alone each draw their own. A pooled fish
    // swims now with a shoal and now alone, and takes copies of each way of swimming that another fish has left.
    [Fact]
    public void A_shoal_turns_alike_and_fish_that_change_routes_make_no_new_ways_of_swimming()
    {
        using var water = new StillWater();
        var (shoal, alone) = (StillWater.Settings.Shoals.SwimBehaviours, StillWater.Settings.Ordinary.SwimBehaviours);
        var fish = Enumerable.Range(0, 4).Select(_ => FishPoolManager.Instance.GetFishAtDW(0)).ToArray();

        // Puts all fish at the same place, angle and speed, so that any difference half a second
        // later comes from the route and its turn. A null turn lets each fish draw its own.
        // Rounding to three decimals keeps tiny float differences from counting as separate
        // angles.
        List<float> AnglesAfterSwimming(IReadOnlyList<Base_SwimBehaviourLogic> route, float? turn)
        {
            foreach (var one in fish)
            {
                one.ActivateSwimming();
                (one.Node.Position, one.Node.Angle, one.ActualSpeed) = (new Vector2(1, 0), 0, 1);
                one.GetSwimBehaviourMono().Swim(route, turn);
            }

            water.Game.Wait(0.5);
            return [.. fish.Select(one => MathF.Round(one.Node.Angle, 3))];
        }

        Assert.Single(AnglesAfterSwimming(shoal, 0.8f).Distinct());
        Assert.Equal(fish.Length, AnglesAfterSwimming(alone, null).Distinct().Count());

        // Every fish gets one route and then the other, so each pass has to find copies for two
        // fish on either route. The first call makes the copies, and the measured ones must manage
        // with those.
        void ChangeRoutes()
        {
            for (var i = 0; i < fish.Length; i++)
                fish[i].GetSwimBehaviourMono().Swim(i % 2 == 0 ? shoal : alone, 0.5f);
            for (var i = 0; i < fish.Length; i++)
                fish[i].GetSwimBehaviourMono().Swim(i % 2 == 0 ? alone : shoal, 0.5f);
        }

        ChangeRoutes();
        Assert.Equal(0, Garbage.Least(3, ChangeRoutes));
    }

    /// <summary>
    /// A null in the last column means that the fish must not come within the limit of 510 seconds.
    /// Level and month matter for some: Special11 comes at level 3 but not at 2, Special9 in
    /// January but not in June.
    /// </summary>
    [Theory]
    [InlineData(FishType.Special5, 0, 6, 80)]
    [InlineData(FishType.Special6, 0, 6, 40)]
    [InlineData(FishType.Special11, 3, 6, 40)]
    [InlineData(FishType.Special11, 2, 6, null)]
    [InlineData(FishType.Special9, 0, 1, 500)]
    [InlineData(FishType.Special9, 0, 6, null)]
    public void Special_fish_keep_their_schedules(FishType type, int level, int month, int? seconds)
    {
        using var water = new StillWater(new DateTime(2027, month, 15, 14, 0, 0));
        SkillManager.Instance.DeepWaterSkill.SetCurrentLevel(level, LevelChange.Initialization);
        SetTotal<Skills.SpawnPinkyChance>(100);
        SetTotal<Skills.SpawnFishValueFishChance>(100);
        SetTotal<Skills.SpawnHeartFishChance>(100);
        SetTotal<Skills.SpawnWinterChance>(100);

        var cameAfter = SecondsUntil(water, type, limit: 510);

        // Null on either side becomes -1, so that a missing fish can be compared as a number.
        Assert.Equal(seconds ?? -1, cameAfter ?? -1, 4f);
    }

    [Theory]
    [InlineData(FishType.Special2, 23)]
    [InlineData(FishType.Special10, 6)]
    public void The_fish_of_an_hour_comes_once_until_the_game_is_started_at_another(FishType type, int hour)
    {
        using var water = new StillWater(new DateTime(2027, 6, 15, hour, 10, 0));
        Assert.NotNull(SecondsUntil(water, type, limit: 245));

        water.Game.Restart();
        Assert.Null(SecondsUntil(water, type, limit: 245));

        // Starts the game half a day off the fish's hour and then lets another twelve hours pass.
        // For the fish of 23 that is a start at about 11 and a return at about 23.
        water.Game.Restart(12 * 3600);
        water.Game.Away(12 * 3600);
        Assert.NotNull(SecondsUntil(water, type, limit: 245));
    }

    [Fact]
    public void The_fifth_water_greets_about_one_arrival_in_five()
    {
        using var water = new StillWater();
        for (var arrival = 0; arrival < 300; arrival++)
            SkillManager.Instance.DeepWaterSkill.SetCurrentLevel(5, LevelChange.LevelUp);
        water.Game.Wait(2.1);
        // One in five of 300 arrivals is 60; the range leaves nearly three standard deviations
        // below and more than four above.
        Assert.InRange(Swimming.Count(fish => fish.FishInfo.FishType == FishType.Special3), 40, 90);
    }

    [Fact]
    public void The_long_play_fish_is_rolled_for_every_half_hour()
    {
        using var water = new StillWater();
        var spawner = water.Game.Stage.World.FindAll<SpecialFishSpawner>().Single();

        // Forty rolls of one in ten, with time running a thousand times as fast.
        Time.Scale = 1000;
        // At a thousand times the speed, 1.8 seconds are 1800, the half hour between two rolls.
        water.Game.Wait(40 * 1.8);
        Assert.NotEmpty(spawner.Node.Parent!.Find("special1-Fishes")!.Children.ToArray());
    }

    /// <summary>
    /// Steps a second at a time and looks through the whole pool after each. The count starts at 0,
    /// so a fish seen after the first second gives 0, and null means that none came within the
    /// limit.
    /// </summary>
    static int? SecondsUntil(StillWater water, FishType type, int limit)
    {
        for (var second = 0; second < limit; second++)
        {
            water.Game.Wait(1);
            if (FishPoolManager.Instance.Node.FindAll<FishBehaviour>().Any(fish => fish.FishInfo.FishType == type))
                return second;
        }

        return null;
    }
}
