/*
 * Changes only the body's angle, so a behaviour such as SwimStraight has to run beside it to move
 * the swimmer forward.
 */
namespace Tidewhisker.Game;

/// <summary>Weaves by a curve that repeats every second.</summary>
public sealed class SwimCurvy : Base_SwimBehaviourLogic
{
    const float DegreesPerUnit = 10;

    float time;

    public Curve SwimCurve { get; init; } = new();

    public override void Start() => time = 0;

    public override void Step()
    {
        // Stride makes the turn go by distance swum: at speed 2 and a curve value of 1, it is 20
        // degrees a second.
        Body.Angle += Stride * SwimCurve.Evaluate(time) * DegreesPerUnit;
        time += Time.Delta;
        if (time > 1)
            time = 0;
    }
}
