using R3;

namespace Tidewhisker.Game;

/// <summary>The game's own bridge. It is made in the loading scene and lasts the whole run.</summary>
public sealed class SDKSupervisorDemo : SDKSupervisor, ISingleton
{
    public static SDKSupervisorDemo ins => SDKSupervisorDemo.Instance;

    public bool hasVideoADS => reactiveHasVideoADS.Value;

    public void InitSDKDemoInLoadingScreen() => InitSDK();

    /// <summary>Whether a rewarded video is to be had: the present answer at once, then every change.</summary>
    public Observable<bool> SubscribeSDKHasVideoADS() => reactiveHasVideoADS;
}
