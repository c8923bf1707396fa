namespace Tidewhisker.Game;

/// <summary>Swims the way the head points, and falls behind while the boat travels.</summary>
public sealed class SwimStraight : Base_SwimBehaviourLogic
{
    const float DriftAtFullSpeed = 8;

    public static bool isSimulatingBoatMovement;

    public override void Step()
    {
        var drift = isSimulatingBoatMovement ? DriftAtFullSpeed * BoatMovementHandler.boatMovementSpeed : 0;
        Body.Position += Body.Up * Stride - new Vector2(0, drift * Time.Delta);
    }
}
