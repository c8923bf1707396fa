namespace Tidewhisker.Game;

/// <summary>What is drawn over what in the world, from the seabed up.</summary>
public static class WorldOrder
{
    public const int Seabed = -100;
    public const int Swimming = -60;
    public const int Surface = -40;
    public const int Ripples = -20;
    public const int Afloat = -10;
    public const int Boat = 0;
    public const int OnDeck = 5;
    public const int Splashes = 10;
    public const int Leaping = 20;
    public const int Birds = 30;
    public const int ValueTexts = 40;
    public const int FullScreen = 100;
}
