using static Tidewhisker.Playtest.FishPlay;

namespace Tidewhisker.Tests;

public sealed class FloatingThingTests : IDisposable
{
    readonly StillWater water = new();

    GameSession Game => water.Game;

    static Dictionary<string, SpawnSettings> Things => Content.Settings<FloatingSettings>().Things;
    static IEnumerable<StuffInWaterBase> Afloat => ThingSpawner.Instance.Node.FindAll<StuffInWaterBase>();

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
        var crate = Things["crate"];
        for (var absence = 0; absence < 10; absence++)
            Game.Away(crate.SpawnFrequencyCheckInSeconds + 1);
        Assert.Empty(Afloat);

        Game.WaitUntil(() => Afloat.Any(thing => thing.Settings == crate), 12 * crate.SpawnFrequencyCheckInSeconds);

        for (var i = 0; i < crate.MaxNumberInIGNList; i++)
            InnerGameNotifyManager.Instance.Create(crate.GetIGN());
        Assert.DoesNotContain(Enumerable.Range(1, 30), day => crate.ShouldSpawn(Clock.UtcNow.AddDays(day)));
    }
}
