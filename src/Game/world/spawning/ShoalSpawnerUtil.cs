using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>Starts shoals.</summary>
public sealed class ShoalSpawnerUtil(FishRoute route) : Component, ISingleton
{
    int lastSpawnerId;

    public StimSpawner SpawnShoal() => SpawnShoal(WholeTotalOf<Skills.ShoalAmount>());

    public StimSpawner SpawnShoal(int fishAmount)
    {
        List<Base_SwimBehaviourLogic> behaviours = [.. route.SwimBehaviours.Select(behaviour => behaviour.Clone())];
        if (behaviours.OfType<SwimTowards>().FirstOrDefault() is { } turn)
        {
            turn.ActualTurnAngle = Rng.Range(turn.MinTurnAngle, turn.MaxTurnAngle);
            turn.HasOverriddenTurnAngle = true;
        }

        var isRacing = TournamentManager.Instance.IsInsideTournament;
        var position = Rng.Pick([.. route.From.Where(place => !(isRacing && place.DisableInTournament))]);
        return Node.Add(new Node("shoal")).Attach(new StimSpawner(++lastSpawnerId, position, behaviours, fishAmount));
    }
}
