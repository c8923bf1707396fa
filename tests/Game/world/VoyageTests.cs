/*
 * Follows the boat from water to water: paying the fare on the chart, the trip, the arrival, and
 * what the player then sees of chart, shores and colour. `ReadyToSail` prepares a trip and a tap
 * on the `goDeeper` button starts it; the level rises only some time after the tap, so tests step
 * or wait before they look. `AssertMooredIn` gathers the checks of a finished arrival, while
 * others cover prestige, tournaments, the fare's badge and the release of pictures.
 */
using static Tidewhisker.Game.UIDeepWaterItem;

namespace Tidewhisker.Tests;

public sealed class VoyageTests : IDisposable
{
    readonly GameSession game = new();

    public VoyageTests() => game.SkipTutorial();

    static Skill Waters => SkillManager.Instance.DeepWaterSkill;
    static BigInteger Cash => ResourceManager.Instance.GetResourceAmount(ResourceType.Cash);
    IEnumerable<string> FirstVisits => game.AnalyticsEvents.Where(name => name.StartsWith("Map_firstInside_"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sailing_on_is_paid_once_and_brings_the_next_water_for_good()
    {
        game.Play("tap @mapButton \n wait 1.5 \n tap @goDeeper");
        Assert.Equal(0, BoatMovementHandler.TravelSpeed);
        game.Play("tap @mapBack \n wait 1");

        var fare = Waters.CostForNextLevelUp;
        var charged = BigInteger.Zero;
        game.ReadyToSail();
        // The place is read once, so that the second tap lands on the same spot whatever the first
        // one did to the button.
        var button = game.Stage.Canvas.Find("goDeeper")!.WorldPosition;
        game.Tap(button);
        game.Tap(button);
        Assert.Equal(0, Waters.CurrentLevel);
        for (var frame = 0; frame < 60; frame++)
        {
            var before = Cash;
            game.Step();
            // Adds up only the falls in cash, frame by frame. Income in the same frame can hide
            // part of a fall, so the sum may be up to a tenth below the fare, but a second charge
            // would take it far above.
            charged += BigInteger.Max(0, before - Cash);
        }

        Assert.InRange(charged, fare * 9 / 10, fare);
        Assert.Equal(["Map_firstInside_1"], FirstVisits);
        Assert.Equal(1, BoatMovementHandler.TravelSpeed);

        game.WaitUntil(() => !SwimStraight.isSimulatingBoatMovement, 8);
        Assert.Equal(ScreenManager.Screen.Main, ScreenManager.Instance.CurrentScreen);
        AssertMooredIn(1);
        game.Crash();
        game.Wait(1);
        AssertMooredIn(1);
    }

    [Fact]
    public void A_fare_spent_during_the_arrival_leaves_the_boat_where_it_was()
    {
        game.ReadyToSail();
        game.Tap("@goDeeper");
        // Empties the purse between the tap and the payment, so the trip is under way when the
        // fare turns out to be missing.
        ResourceManager.Instance.TakeResource(ResourceType.Cash, Cash);
        game.Wait(9);

        Assert.Equal([DWState.Current, DWState.Discovered], new[] { StateOf(0), StateOf(1) });
        AssertShoresOf(DeepWater.At(0));
        game.Play("tap @mapBack \n wait 1");
        Sail();
        Assert.Equal(1, Waters.CurrentLevel);
    }

    [Fact]
    public void After_a_prestige_only_waters_beyond_the_old_one_are_first_visits()
    {
        game.SetWater(2);
        DWLProgressBehaviour.Instance.RebirthIsLand();
        SkillManager.Instance.ResetSkills();
        game.Restart();
        game.SkipTutorial();
        AssertMooredIn(0);

        // Three trips pass waters 1, 2 and 3. The first two were within reach before the prestige,
        // so only the third is reported.
        for (var trip = 0; trip < 3; trip++)
            Sail();
        game.Wait(8);

        Assert.Equal(["Map_firstInside_3"], FirstVisits);
        AssertMooredIn(3);
    }

    [Fact]
    public void Every_level_has_a_water_and_the_last_offers_no_further_trip()
    {
        // Levels start at 0, so there is one water more than the highest level.
        Assert.Equal(Waters.MaxLevel + 1, DeepWater.All.Count);
        game.SetWater(Waters.MaxLevel - 1);
        Sail();
        game.Play("tap @mapButton \n wait 2 \n expect-no 起航");
        Assert.Equal(DWState.Current, StateOf(Waters.MaxLevel));
    }

    [Fact]
    public void The_badge_lights_when_the_fare_is_earned_until_the_chart_is_opened()
    {
        var badge = game.Stage.Canvas.Find("mapButton")!.Find("badge")!;
        var meter = game.Stage.Canvas.Find("waterMeter")!.Get<UIMeterBigInteger>();
        // Giving half the fare less the present cash leaves exactly half, and the meter reads 0.5.
        // The full fare given next makes one and a half, which the meter shows as 1.
        ResourceManager.Instance.GiveResource(ResourceType.Cash, Waters.CostForNextLevelUp / 2 - Cash);
        Assert.Equal((false, 0.5f), (badge.Active, meter.Fill));

        ResourceManager.Instance.GiveResource(ResourceType.Cash, Waters.CostForNextLevelUp);
        Assert.Equal((true, 1f), (badge.Active, meter.Fill));

        game.Tap("@mapButton");
        Assert.False(badge.Active);
    }

    [Fact]
    public void A_tournament_is_one_long_trip_with_no_land_in_sight()
    {
        game.Play("give-cat crew-cook \n unlock-tournament \n enter-tournament crew-cook");
        game.Play("wait 20 \n expect 钓鱼大赛");
        Assert.Equal((0.3f, false), (BoatMovementHandler.TravelSpeed, Coast.ActiveInScene));

        TournamentManager.Instance.SendScore(retryAttempt: false);
        game.Play("wait 0.1 \n expect-no 钓鱼大赛");
        Assert.Equal((0f, true), (BoatMovementHandler.TravelSpeed, Coast.ActiveInScene));
    }

    Node Coast => game.Stage.World.Find("coast")!;

    /// <summary>
    /// The coast's first child is the shore of side -1 and its second that of side 1.
    /// </summary>
    void AssertShoresOf(DeepWater water) => Assert.Equal(
        (water.ShorePicture(-1), water.ShorePicture(1)),
        (Coast.Children[0].Get<SpriteRenderer>().Sprite, Coast.Children[1].Get<SpriteRenderer>().Sprite));

    DWState StateOf(int level) => game.Stage.Canvas.Find($"water{level}")!.Get<UIDeepWaterItem>().State;

    /// <summary>
    /// Returns two seconds after the tap, when the level has risen but the boat may still be under
    /// way; wait longer before checking the shores.
    /// </summary>
    void Sail()
    {
        game.ReadyToSail();
        game.Play("tap @goDeeper \n wait 2");
    }

    [Fact]
    public void What_is_left_astern_lets_go_of_its_pictures_and_what_is_on_show_keeps_them()
    {
        var (shallows, firstBoat, secondBoat) = (DeepWater.At(0).Seabed, BoatModel.At(1), BoatModel.At(2));
        Sprite[] pictures = [shallows, firstBoat.Picture, firstBoat.Foam, secondBoat.Picture];
        var before = pictures.Select(RasterOf).ToArray();

        game.ReadyToSail();
        game.Tap("@goDeeper");
        game.WaitUntil(() => !SwimStraight.isSimulatingBoatMovement, 8);
        SkillManager.Instance.TierSkill.LevelUpForFree();
        game.Step();

        var after = pictures.Select(RasterOf).ToArray();
        // A picture that was let go is read in again as a new raster, so a different reference
        // means it was released. The seabed and the first boat's two pictures change; the second
        // boat, now on show, keeps its raster.
        Assert.Equal([false, false, false, true], before.Zip(after, ReferenceEquals));
        Assert.Equal(before[0].Size, after[0].Size);

        static Raster RasterOf(Sprite sprite) => sprite.Raster(StillSeabed.Detail, wait: true)!;
    }

    /// <summary>
    /// Looks at this water and the next two on the chart, so `level` must be at least two below the
    /// last.
    /// </summary>
    void AssertMooredIn(int level)
    {
        var water = DeepWater.At(level);
        Assert.Equal(level, DWHelper.CurrentDWLevel);
        Assert.Equal(water.Color.ToString(), Camera.Main.Background.ToString());
        AssertShoresOf(water);
        Assert.Equal(0, Coast.Y, 0.01f);
        Assert.Equal(
            [DWState.Current, DWState.Discovered, DWState.UnDiscovered], Enumerable.Range(level, 3).Select(StateOf));
        game.Play($"expect {water.Name}");
    }
}
