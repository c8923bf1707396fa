namespace Tidewhisker.Game;

public enum HapticsState
{
    Off,
    OnForBossAndNewFishes,
    OnForAllFishes,
}
