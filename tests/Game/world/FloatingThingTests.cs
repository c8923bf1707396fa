/*
 * Sends parcels, crates and chests adrift through `ThingSpawner` and follows them until they are
 * picked up, netted or gone. Most tests release a thing by hand, step the game until it lies in
 * open water, swipe over it and compare the notifications waiting for its kind before and after.
 * The last one leaves the spawner to its own timing. The game is a `StillWater`, so catches and
 * income stay out of the way, and `Dispose` closes it.
 */
using static Tidewhisker.Playtest.FishPlay;

namespace Tidewhisker.Tests;

public sealed class FloatingThingTests : IDisposable
{
    readonly StillWater water = new();

    GameSession Game => water.Game;

    static Dictionary<string, SpawnSettings> Things => Content.Settings<FloatingSettings>().Things;
    /// <summary>
    /// Things that were picked up stay in the tree, switched off, so only active nodes count as
    /// afloat.
    /// </summary>
    static IEnumerable<StuffInWaterBase> Afloat =>
        ThingSpawner.Instance.Node.FindAll<StuffInWaterBase>().Where(thing => thing.Node.Active);

    public void Dispose() => water.Dispose();

    [Fact]
    public void Every_thing_drifts_into_reach_and_leaves_its_notification()
    {
        foreach (var settings in Things.Values)
        {
            var before = settings.NumberWaiting;
            var thing = ThingSpawner.Instance.Release(settings);
            thing.Node.X = -1;
            Game.WaitUntil(() => IsInOpenWater(thing.Node));
            Game.SwipeOver(thing.Node);
            Assert.Equal(before + 1, settings.NumberWaiting);
        }
    }

    // A thing picked up or drifted off waits for the next of its kind, which must come as a new one would: from the
    // top, head down, and worth picking up again.
    [Fact]
    public void A_thing_picked_up_or_drifted_off_comes_back_as_the_next_of_its_kind_as_good_as_new()
    {
        var crate = Things["crate"];
        var first = ThingSpawner.Instance.Release(crate);
        first.Node.X = -1;
        Game.WaitUntil(() => IsInOpenWater(first.Node));
        Game.SwipeOver(first.Node);
        Assert.Empty(Afloat);

        var again = ThingSpawner.Instance.Release(crate);
        Assert.Same(first, again);
        Assert.Equal((180f, CameraMovement.TopY + 0.6f), (again.Node.Angle, again.Node.Y));
        again.Node.X = 1;
        Game.WaitUntil(() => IsInOpenWater(again.Node));
        var before = crate.NumberWaiting;
        Game.SwipeOver(again.Node);
        Assert.Equal(before + 1, crate.NumberWaiting);

        // One left to drift goes out of the water at the bottom of the screen, and comes back at the top for nothing.
        var third = ThingSpawner.Instance.Release(crate);
        Game.WaitUntil(() => !third.Node.Active, 60);
        StuffInWaterBase? fourth = null;
        Assert.Equal(0, Garbage.Of(() => fourth = ThingSpawner.Instance.Release(crate)));
        Assert.Same(first, fourth);
        Assert.Single(Afloat);
    }

    /// <summary>
    /// Both nets are laid on one spot and the chest is dropped there, so the two catchers reach it
    /// together and only one may grant it.
    /// </summary>
    [Fact]
    public void A_chest_in_two_nets_is_granted_once()
    {
        Game.Play("nets 2 \n wait 2");
        foreach (var net in NetHandler.Instance.Catchers)
            net.Node.Position = StillWater.Spot;
        Game.Step();

        var chest = ThingSpawner.Instance.Release(Things.Values.OfType<ChestSpawnSettings>().First());
        chest.Node.Position = StillWater.Spot;
        Game.Wait(0.2);

        Assert.Single(ChestManager.Instance.ReceivedChests);
    }

    [Fact]
    public void Parcels_come_by_themselves_but_not_on_returning_nor_while_enough_are_waiting()
    {
        // Each absence outlasts the check interval by one second, so a check is overdue at every
        // return.
        var crate = Things["crate"];
        for (var absence = 0; absence < 10; absence++)
            Game.Away(crate.SpawnFrequencyCheckInSeconds + 1);
        Assert.Empty(Afloat);

        Game.WaitUntil(() => Afloat.Any(thing => thing.Settings == crate), 12 * crate.SpawnFrequencyCheckInSeconds);

        // Fills the list to its limit; asking for thirty later days then shows that elapsed time
        // alone does not bring another crate.
        for (var i = 0; i < crate.MaxNumberInIGNList; i++)
            InnerGameNotifyManager.Instance.Create(crate.GetIGN());
        Assert.DoesNotContain(Enumerable.Range(1, 30), day => crate.ShouldSpawn(Clock.UtcNow.AddDays(day)));
    }
}
