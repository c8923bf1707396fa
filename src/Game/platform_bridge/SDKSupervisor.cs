using System.Text.Json.Nodes;

namespace Tidewhisker.Game;

/// <summary>The bridge to the publisher's kit: configuration, ads, analytics, trusted time and tester mode.</summary>
public abstract partial class SDKSupervisor : Component
{
    static bool isInitSDK;
    static JsonObject? configParams;
    static bool isBuildDebug;

    readonly AndroidSDKMsgHandler androidSDKMsgHandler = new(GamePlatform.Current.NativeSdk);
    readonly NetworkClock networkClock = new();
    TesterPoll? testerPoll;

    /// <summary>It is the device's time until a server has answered, and always in a debug build.</summary>
    public DateTime TrustedUtcNow => (IsBuildDebug() ? null : networkClock.UtcNow) ?? Clock.UtcNow;

    /// <summary>The trusted time in Unix seconds.</summary>
    public long GetLocalRemainTimeStamp() => LumoFrame.TimeHelper.ConvertDateTimeInt(TrustedUtcNow);

    public static bool IsBuildDebug() => isBuildDebug;

    /// <summary>Tester mode: the hidden buttons and the developer keys.</summary>
    public bool IsShowBT() => IsBuildDebug() || testerPoll is { isShowBT: true };

    protected void InitSDK()
    {
        Node.With(androidSDKMsgHandler, networkClock);
        androidSDKMsgHandler.DeployReceiveFunc(nameof(receivedAdMsg), receivedAdMsg);
        configParams = androidSDKMsgHandler.GetConfigParam();
        isBuildDebug = configParams?.GetInt("buildType") == 1;
        isInitSDK = true;
        StartAnalytics();
        initBT();
    }

    void initBT()
    {
        if (BuildSettings.Current is not { AdControlHost: { Length: > 0 } host, AdControlSalt: var salt })
            return;

        testerPoll = Node.Attach(new TesterPoll(host, new TesterProtocol(androidSDKMsgHandler.GetDeviceId(), salt)));
    }
}
