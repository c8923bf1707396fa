namespace Tidewhisker.Game;

/// <summary>The main scene's trusted clock, which dated content follows in place of the device's.</summary>
public sealed class TimeManager : Component, ISingleton
{
    const double ToleranceHours = 13;

    internal bool allowCheat = Content.Settings<TimeSettings>().AllowCheat;
    bool useLocalTime;

    /// <summary>Raised once, as this starts.</summary>
    public event Action<bool, DateTime>? OnInitializedWithInternetTime;

    public bool IsInitializedWithInternetTime { get; private set; }

    /// <summary>Local time, always: compare it with local dates.</summary>
    public DateTime RealNow => useLocalTime ? Clock.Now : Clock.ToLocal(SDKSupervisorDemo.ins.TrustedUtcNow);

    public void UpdateRealNow(Action<DateTime>? onUpdatedRealNow = null)
    {
        if (!IsInitializedWithInternetTime)
        {
            IsInitializedWithInternetTime = true;
            OnInitializedWithInternetTime?.Invoke(true, RealNow);
        }

        onUpdatedRealNow?.Invoke(RealNow);
    }

    /// <summary>Follows the device's clock for the rest of the run.</summary>
    public void OverrideUseLocalTime() => useLocalTime = true;

    public bool IsLocalTimeWithinReasonableDiffFromRealTime()
    {
        if (allowCheat)
            return true;

        var hours = useLocalTime ? 0 : (Clock.UtcNow - SDKSupervisorDemo.ins.TrustedUtcNow).TotalHours;
        return hours is > -ToleranceHours and <= ToleranceHours;
    }

    public bool IsWithinPeriod(IDatedWindow availability) =>
        IsLocalTimeWithinReasonableDiffFromRealTime()
        && availability.GetAvailableDate() < RealNow && RealNow < availability.GetExpireDate();

    protected override void OnStart() => UpdateRealNow();
}
