/*
 * Covers the ways of catching a fish: by swipe, rod, net and power-up, and the gull that pays only
 * some players. Each test has its own StillWater, where Moor places a fish at a known spot and
 * SetTotal fixes the skill totals, which makes the pay predictable. Payment is measured by
 * water.Earned around an action or counted in water.Collected. Places in the world are turned into
 * canvas points by the camera before a drag can use them.
 */
using static Tidewhisker.Game.FishBehaviour;
using static Tidewhisker.Playtest.FishPlay;

namespace Tidewhisker.Tests;

public sealed class CatchingTests : IDisposable
{
    readonly StillWater water = new();

    GameSession Game => water.Game;

    public void Dispose() => water.Dispose();

    [Fact]
    public void A_flick_catches_the_fish_on_its_way_and_the_fish_is_used_again()
    {
        SetTotal<Skills.FishValueSwipeMultiplier>(3);
        var fish = Moor(FishType.DW2, StillWater.Spot);
        var at = Camera.Main.WorldToCanvas(StillWater.Spot);

        // The stroke takes no time and has both ends well away from the fish, so it is caught only
        // if the whole line between them counts.
        var earned = water.Earned(() => Game.Drag(at + new Vector2(0, 500), at - new Vector2(0, 150), 0));

        Assert.Equal(3 * StillWater.PlainValueOf(FishType.DW2), earned);
        Assert.True(Screen.Shows(CashFormatter.SimpleToCashRepresentation(earned, 0, false, true, "N0")));
        Game.Wait(0.6);
        // The caught fish has gone back to its pool, which hands out the same object again.
        Assert.Same(fish, FishPoolManager.Instance.GetFish(FishType.DW2));
    }

    [Fact]
    public void A_stroke_may_begin_on_a_button_but_catches_nothing_under_a_dialog()
    {
        var (button, spot) = (Screen.Locate("@settingsButton"), Camera.Main.WorldToCanvas(StillWater.Spot));
        var fish = Moor(FishType.DW0, StillWater.Spot);
        // The first fish is caught where the stroke ends. A new one is moored afterwards, and
        // under the open dialog it has to go on swimming.
        Game.Drag(button, spot, 0.3);
        Assert.False(fish.IsSwimming);

        Game.Play("tap @settingsButton \n wait 1");
        fish = Moor(FishType.DW0, StillWater.Spot);
        Game.Drag(spot - new Vector2(60, 0), spot, 0.3);
        Assert.True(fish.IsSwimming);
    }

    [Fact]
    public void The_rod_pays_by_the_boat_multiplier_and_about_what_it_promises()
    {
        // With these totals the rod tries four times a second, hooks what it tries, and takes no
        // bigger fish, so each catch is worth the same.
        SetTotal<Skills.Rod_FishTriesPerSecond>(4);
        SetTotal<Skills.Rod_CatchChance>(100);
        SetTotal<Skills.Rod_ChanceForBiggerFish>(0);
        SetTotal<Skills.FishValueBoatMultiplier>(2);
        var each = 2 * StillWater.PlainValueOf(FishType.DW0);

        var earned = water.Earned(() => Game.Wait(60));

        // How many fish come past varies, hence the wide range; the pay for those caught is exact.
        // As the wait is one minute, the rod's promised rate per minute has to lie within the same
        // bounds.
        Assert.InRange(water.Collected.Count, 80, 140);
        Assert.Equal(water.Collected.Count * each, earned);
        Assert.InRange(Game.Stage.World.FindAll<RodCatcher>().Single().GetGPM(), 80 * each, 140 * each);
    }

    /// <summary>
    /// Fractions are dropped from each factor, not from the product: 2.7 and 2 give 2 * 2 = 4,
    /// where 5.4 would give 5. The critical multiplies by 5 for a player at hand but not for one
    /// who is away, and a huge factor stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(1, 1.9f, 0, false, 1)]
    [InlineData(2.7f, 2, 0, false, 2 * 2)]
    [InlineData(1, 1, 1e9f, false, 5)]
    [InlineData(1, 1, 1e9f, true, 1)]
    [InlineData(1e12f, 1, 0, false, int.MaxValue)]
    public void A_value_drops_fractions_and_criticals_need_the_player(
        float fishValue, float weight, float criticalChance, bool isAfk, int times)
    {
        SetTotal<Skills.FishValue>(fishValue);
        SetTotal<Skills.CriticalStrikeFishValueChance>(criticalChance);
        SetTotal<Skills.CriticalStrikeFishValueMultiplier>(5);
        var fish = Moor(FishType.DW1, StillWater.Spot);
        fish.OnCaught(weight);
        Assert.Equal(times * StillWater.PlainValueOf(FishType.DW1), fish.GetValue(isAfk));
    }

    [Fact]
    public void A_fish_in_two_nets_is_paid_once_and_one_net_can_be_dragged_off_the_other()
    {
        Game.Play("nets 2 \n wait 2");
        var nets = NetHandler.Instance.Catchers;
        // Both nets lie on one spot, so they touch the fish in the same place and may not both be
        // paid for it.
        nets[0].Node.Position = nets[1].Node.Position = StillWater.Spot;
        Game.Step();

        Moor(FishType.DW0, StillWater.Spot);
        Game.Wait(1);
        Assert.Single(water.Collected);

        Game.Drag(Camera.Main.WorldToCanvas(StillWater.Spot), Camera.Main.WorldToCanvas(new Vector2(1, 2)), 0.3);
        // The drag takes hold of the second net alone, and the first stays where it was.
        Assert.Equal(StillWater.Spot, nets[0].Node.Position);
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 2), nets[1].Node.Position), 0.01f);
    }

    [Fact]
    public void A_net_s_rope_runs_from_the_boat_to_wherever_the_net_is_dragged()
    {
        Game.Play("nets 1 \n wait 2");
        var net = NetHandler.Instance.Catchers[0].Node;
        var rope = net.Find("rope")!.Get<LineRenderer>();
        Game.Drag(Camera.Main.WorldToCanvas(net.WorldPosition), Camera.Main.WorldToCanvas(new Vector2(-2, 3)), 0.3);
        Game.Step();

        Assert.Equal(0, Vector2.Distance(new Vector2(-2, 3), net.WorldPosition), 0.01f);
        // The first point of the rope is at the handler's own node and the second at the net, also
        // after the net has moved.
        Assert.Equal([NetHandler.Instance.Node.WorldPosition, net.WorldPosition],
            [rope.GetPosition(0), rope.GetPosition(1)]);
    }

    [Fact]
    public void A_fish_that_goes_back_to_its_pool_between_touch_and_catch_is_not_paid()
    {
        // The net lies beyond the edge, where the fish is touched and then sent home in the same frame.
        var outside = new Vector2(CameraMovement.RightX + 3, 0);
        var fish = Moor(FishType.DW0, StillWater.Spot);
        Game.Play("nets 1 \n wait 2");
        // Net and fish are moved together, so the touch happens on the very next frame, before the
        // fish is sent home.
        NetHandler.Instance.Catchers[0].Node.Position = fish.Node.Position = outside;
        Game.Wait(1);
        Assert.Empty(water.Collected);
    }

    [Fact]
    public void Auto_fishing_catches_for_as_long_as_the_power_up_lasts()
    {
        SetTotal<Skills.AutoFishPowerUp>(5);
        // Waits slightly longer than the five seconds of the power-up. The sea is then filled
        // again, so that an unchanged count means the power-up has ended and not that the fish
        // have run out.
        Game.Play($"activate {StillWater.Settings.AutoFishSkill} \n fill-sea 40 \n wait 5.2");
        var caught = water.Collected.Count;
        Game.Play("fill-sea 40 \n wait 3");
        Assert.True(caught > 5);
        Assert.Equal(caught, water.Collected.Count);
    }

    // Five times over for each of the three waters passed.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 125)]
    public void A_gull_pays_only_those_with_the_knack_and_flies_on(float ability, int times)
    {
        SkillManager.Instance.DeepWaterSkill.SetCurrentLevel(3, LevelChange.Initialization);
        SetTotal<Skills.BirdCatchAbility>(ability);
        BirdSpawner.Instance.SpawnBird();
        var gull = Swimming.OfType<BirdBehaviour>().First();
        gull.Node.Position = StillWater.Spot;

        var earned = water.Earned(() => Game.SwipeOver(gull.Node));

        // Three waters passed give 5 * 5 * 5 = 125 times the gull's base value; without the
        // ability the product is 0, and the catch counter stays at 0 as well.
        Assert.Equal(times * StillWater.Settings.Gull.BaseValue * StillWater.Income, earned);
        Assert.Equal((int)ability, StillWater.Settings.BirdCatchCounter.CurrentLevel);
        // Unlike a fish, the gull is not removed by the swipe; it leaves by itself within four
        // seconds.
        Assert.True(gull.Node.Active);
        Game.WaitUntil(() => !gull.Node.Active, 4);
    }
}
