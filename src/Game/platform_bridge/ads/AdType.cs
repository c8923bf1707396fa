namespace Tidewhisker.Game;

public enum AdType
{
    Banner,
    Interstitial,
    RewardedVideo,
}
