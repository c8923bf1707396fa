namespace Tidewhisker.Game;

public static class Ads
{
    public static bool IsVideoAvailable => SDKSupervisorDemo.ins.hasVideoADS;

    /// <summary>Plays a rewarded video. The reward is called for once, and only if it is watched to the end.</summary>
    public static void ShowVideo(ADS_Placement placement, Action reward, Action? cancelled = null) =>
        SDKSupervisorDemo.ins.ShowADS(AdType.RewardedVideo, placement.ToString(), reward, isFail: cancelled);
}
