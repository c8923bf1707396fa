using System.Text.Json.Nodes;

namespace Tidewhisker.Game;

/// <summary>
/// The bridge to the publisher's kit: its configuration, ads, analytics, trusted time and tester mode.
/// </summary>
public abstract partial class SDKSupervisor : Component
{
    static bool isInitSDK;
    static JsonObject? configParams;
    static bool isBuildDebug;

    protected readonly AndroidSDKMsgHandler androidSDKMsgHandler = new();

    /// <summary>
    /// The trusted time. It is the device's until a server has answered, and always in a debug build.
    /// </summary>
    public DateTime TrustedUtcNow => Clock.UtcNow;

    public static bool IsBuildDebug() => isBuildDebug;

    /// <summary>Tester mode: the hidden buttons and the developer keys.</summary>
    public bool IsShowBT() => IsBuildDebug();

    protected void InitSDK()
    {
        Node.With(androidSDKMsgHandler);
        androidSDKMsgHandler.DeployReceiveFunc(nameof(receivedAdMsg), receivedAdMsg);
        androidSDKMsgHandler.sdkLogicInit();
        configParams = androidSDKMsgHandler.GetConfigParam();
        isBuildDebug = configParams?.GetInt("buildType") == 1;
        isInitSDK = true;
        StartAnalytics();
    }
}
