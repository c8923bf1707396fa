namespace Tidewhisker.Game;

/// <summary>The screen that an egg is hidden on.</summary>
public enum EggPlace
{
    Sea,
    Map,
    Shop,
}
