namespace Tidewhisker.Game;

/// <summary>Moves a fish or a floating thing by its own copies of some swim behaviours.</summary>
public sealed class SwimBehaviourMono : Component
{
    readonly List<Base_SwimBehaviourLogic> swimBehaviours = [];
    IReadOnlyList<Base_SwimBehaviourLogic>? copiedFrom;

    /// <summary>Drops the old behaviours and starts copies of these.</summary>
    public void Swim(IReadOnlyList<Base_SwimBehaviourLogic> patterns)
    {
        // A pooled fish mostly swims as it did last time, and then starting its copies anew saves making others.
        if (patterns != copiedFrom)
        {
            copiedFrom = patterns;
            swimBehaviours.Clear();
            AddSwimBehaviours(patterns);
        }

        foreach (var behaviour in swimBehaviours)
        {
            behaviour.SetSwimPatternMono(this);
            behaviour.Start();
        }
    }

    protected override void OnPhysicsStep()
    {
        foreach (var behaviour in swimBehaviours)
            behaviour.Step();
    }

    void AddSwimBehaviours(IReadOnlyList<Base_SwimBehaviourLogic> patterns)
    {
        for (var i = 0; i < patterns.Count; i++)
            swimBehaviours.Add(patterns[i].Clone());
    }
}
