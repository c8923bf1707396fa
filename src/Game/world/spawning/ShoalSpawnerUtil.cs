using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>Starts shoals.</summary>
public sealed class ShoalSpawnerUtil(FishRoute route) : Component, ISingleton
{
    readonly List<SpawnPosition> places = [];
    int lastSpawnerId;

    public StimSpawner SpawnShoal() => SpawnShoal(WholeTotalOf<Skills.ShoalAmount>());

    public StimSpawner SpawnShoal(int fishAmount)
    {
        // The whole shoal turns alike. Its fish swim by the route's own behaviours, so that a pooled fish that swam
        // this route before starts its copies anew rather than making others.
        float? turnAngle = null;
        foreach (var behaviour in route.SwimBehaviours)
        {
            if (behaviour is SwimTowards turn)
            {
                turnAngle = Rng.Range(turn.MinTurnAngle, turn.MaxTurnAngle);
                break;
            }
        }

        var isRacing = TournamentManager.Instance.IsInsideTournament;
        places.Clear();
        foreach (var place in route.From)
        {
            if (!(isRacing && place.DisableInTournament))
                places.Add(place);
        }

        var spawner = new StimSpawner(++lastSpawnerId, Rng.Pick(places), route.SwimBehaviours, turnAngle, fishAmount);
        return Node.Add(new Node("shoal")).Attach(spawner);
    }
}
