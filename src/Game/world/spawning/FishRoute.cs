namespace Tidewhisker.Game;

/// <summary>Where some fish come from, and how they swim.</summary>
public sealed class FishRoute : ISelfChecking
{
    public required IReadOnlyList<SpawnPosition> From { get; init; }
    public required IReadOnlyList<Base_SwimBehaviourLogic> SwimBehaviours { get; init; }

    public void Check(ContentCheck check) => check.That(From.Count > 0, "from", "needs a place");
}
