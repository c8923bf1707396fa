namespace Tidewhisker.Game;

/// <summary>Moves a fish or a floating thing by its own copies of some swim behaviours.</summary>
public sealed class SwimBehaviourMono : Component
{
    Base_SwimBehaviourLogic[] swimBehaviours = [];
    IReadOnlyList<Base_SwimBehaviourLogic>? copiedFrom;

    // Copies of each way of swimming that nobody swims by, left by the swimmers that went on to another. A pooled
    // fish swims now one route and now another; it takes copies from here, and makes some only when there are none.
    static Dictionary<IReadOnlyList<Base_SwimBehaviourLogic>, Stack<Base_SwimBehaviourLogic[]>> Spare =>
        field ??= new(ReferenceEqualityComparer.Instance);

    /// <summary>Drops the old behaviours and starts copies of these.</summary>
    /// <param name="turnAngle">The turn of a whole shoal, which its fish take in place of drawing their own.</param>
    public void Swim(IReadOnlyList<Base_SwimBehaviourLogic> patterns, float? turnAngle = null)
    {
        if (patterns != copiedFrom)
        {
            if (copiedFrom is not null)
                SpareOf(copiedFrom).Push(swimBehaviours);
            swimBehaviours = SpareOf(patterns).TryPop(out var spare) ? spare : CopiesOf(patterns);
            copiedFrom = patterns;
        }

        foreach (var behaviour in swimBehaviours)
        {
            behaviour.SetSwimPatternMono(this);
            if (behaviour is SwimTowards towards)
                (towards.HasOverriddenTurnAngle, towards.ActualTurnAngle) = (turnAngle is not null, turnAngle ?? 0);
            behaviour.Start();
        }
    }

    protected override void OnPhysicsStep()
    {
        foreach (var behaviour in swimBehaviours)
            behaviour.Step();
    }

    static Stack<Base_SwimBehaviourLogic[]> SpareOf(IReadOnlyList<Base_SwimBehaviourLogic> patterns)
    {
        if (!Spare.TryGetValue(patterns, out var spare))
            Spare[patterns] = spare = new();
        return spare;
    }

    static Base_SwimBehaviourLogic[] CopiesOf(IReadOnlyList<Base_SwimBehaviourLogic> patterns)
    {
        var copied = new Base_SwimBehaviourLogic[patterns.Count];
        for (var i = 0; i < copied.Length; i++)
            copied[i] = patterns[i].Clone();
        return copied;
    }
}
