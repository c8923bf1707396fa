using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>Starts shoals.</summary>
public sealed class ShoalSpawnerUtil(FishRoute route) : Component, ISingleton
{
    readonly List<SpawnPosition> places = [];

    // The spawners of shoals that have poured out, resting for the next ones, so that a shoal makes no garbage.
    readonly Stack<StimSpawner> resting = [];
    int lastSpawnerId;

    public StimSpawner SpawnShoal() => SpawnShoal(WholeTotalOf<Skills.ShoalAmount>());

    public StimSpawner SpawnShoal(int fishAmount)
    {
        // The whole shoal turns alike. Its fish swim by the route's own behaviours, so that a pooled fish that swam
        // this route before starts its copies anew rather than making others. The lists are walked by index, since a
        // foreach over a list seen through its interface boxes its enumerator.
        float? turnAngle = null;
        for (var i = 0; i < route.SwimBehaviours.Count; i++)
        {
            if (route.SwimBehaviours[i] is SwimTowards turn)
            {
                turnAngle = Rng.Range(turn.MinTurnAngle, turn.MaxTurnAngle);
                break;
            }
        }

        var isRacing = TournamentManager.Instance.IsInsideTournament;
        places.Clear();
        for (var i = 0; i < route.From.Count; i++)
        {
            if (!(isRacing && route.From[i].DisableInTournament))
                places.Add(route.From[i]);
        }

        var place = Rng.Pick(places);
        if (!resting.TryPop(out var spawner))
        {
            var shoal = Node.Add(new Node("shoal") { Active = false });
            spawner = shoal.Attach(new StimSpawner(place, route.SwimBehaviours, this));
        }

        spawner.Pour(++lastSpawnerId, place, turnAngle, fishAmount);
        return spawner;
    }

    internal void Rest(StimSpawner spawner) => resting.Push(spawner);
}
