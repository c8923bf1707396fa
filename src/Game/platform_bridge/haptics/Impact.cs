namespace Tidewhisker.Game;

public enum Impact
{
    Light,
    Medium,
    Heavy,
}
