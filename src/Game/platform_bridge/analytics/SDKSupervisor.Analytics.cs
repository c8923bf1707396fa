namespace Tidewhisker.Game;

public partial class SDKSupervisor
{
    public const float NoValue = -1000;

    const string TestDataMarker = "   ----------测试数据-------------";

    /// <summary>Sends a design event. A debug build only logs it.</summary>
    public static void GADesignEvent_NoKey(string strArgs, float value)
    {
        if (!isInitSDK)
            return;

        if (!IsBuildDebug())
            GamePlatform.Current.Analytics.NewDesignEvent(strArgs, value == NoValue ? null : value);
        else
            Log.Error(value == NoValue ? strArgs + TestDataMarker : $"key:{strArgs}value:{value}{TestDataMarker}");
    }

    static void StartAnalytics()
    {
        if (configParams?.GetInt("isUseGameAnalytics") != 1)
            return;

        GamePlatform.Current.Analytics.Start(
            configParams.GetString("gameAnalyticsGamekey") ?? "",
            configParams.GetString("gameAnalyticsSecretkey") ?? "");
    }
}
