namespace Tidewhisker.Game;

/// <summary>The boat under way. It stays where it is on screen, and the sea passes by.</summary>
public sealed class BoatMovementHandler : Component
{
    /// <summary>1 is full speed. It means something only while a trip is being shown.</summary>
    public static float boatMovementSpeed = 1;

    /// <summary>Multiplies the width of the wake.</summary>
    public static float effectboost = 1;

    public static float TravelSpeed => 0;
}
