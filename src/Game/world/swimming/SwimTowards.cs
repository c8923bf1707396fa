namespace Tidewhisker.Game;

/// <summary>Bends the path one way for a while: by about 60 degrees times the turn time times the turn angle.</summary>
public sealed class SwimTowards : Base_SwimBehaviourLogic
{
    const float TurnModifierAtCenter = 10;

    float time;
    float timeUntilAngleReached;

    public float TurnTime { get; init; }
    public float MinTurnAngle { get; init; } = -1;
    public float MaxTurnAngle { get; init; } = 1;
    public float ActualTurnAngle { get; set; }

    /// <summary>Keeps the given turn angle rather than drawing one, so that a whole shoal turns alike.</summary>
    public bool HasOverriddenTurnAngle { get; set; }

    public override void Start()
    {
        (time, timeUntilAngleReached) = (0, float.PositiveInfinity);
        if (!HasOverriddenTurnAngle)
            ActualTurnAngle = Rng.Range(MinTurnAngle, MaxTurnAngle);
    }

    public override void Step()
    {
        time += Time.Delta;
        if (time > timeUntilAngleReached)
            return;

        var anglePerFrame = Stride * (TurnModifierAtCenter - Body.X);
        timeUntilAngleReached = TurnTime / anglePerFrame;
        Body.Angle += anglePerFrame * ActualTurnAngle;
    }
}
