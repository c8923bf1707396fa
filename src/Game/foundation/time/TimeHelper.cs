using Tidewhisker.Game;

namespace LumoFrame;

/// <summary>The trusted time as a local date, and Unix seconds both ways.</summary>
public static class TimeHelper
{
    public static DateTime GetCurrentTime() => GetTimeFormUnix(SDKSupervisorDemo.ins.GetLocalRemainTimeStamp());

    public static DateTime GetTimeFormUnix(long timeStamp) => Clock.ToLocal(DateTime.UnixEpoch.AddSeconds(timeStamp));

    /// <summary>A time that is not marked as UTC counts as local.</summary>
    public static long ConvertDateTimeInt(DateTime time) =>
        (long)Math.Round(Clock.Between(DateTime.UnixEpoch, Clock.ToUtc(time)).TotalSeconds);
}
