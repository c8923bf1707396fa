namespace Tidewhisker.Game;

/// <summary>The main scene's trusted clock, which dated content follows in place of the device's.</summary>
[StartsAfter]
public sealed class TimeManager : Component, ISingleton
{
    const double ToleranceHours = 13;

    internal bool allowCheat = Content.Settings<TimeSettings>().AllowCheat;
    bool useLocalTime;

    /// <summary>Raised once, as this starts.</summary>
    public event Action<bool, DateTime>? OnInitializedWithInternetTime;

    public bool IsInitializedWithInternetTime { get; private set; }

    /// <summary>The trusted time on the player's wall clock: compare it with local dates, never subtract it.</summary>
    public DateTime RealNow => Clock.ToLocal(RealUtcNow);

    /// <summary>The trusted time as an instant, to measure from.</summary>
    public DateTime RealUtcNow => useLocalTime ? Clock.UtcNow : SDKSupervisorDemo.ins.TrustedUtcNow;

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

        var hours = Clock.Between(RealUtcNow, Clock.UtcNow).TotalHours;
        return hours is > -ToleranceHours and <= ToleranceHours;
    }

    public bool IsWithinPeriod(IDatedWindow availability) =>
        IsLocalTimeWithinReasonableDiffFromRealTime()
        && Clock.ToUtc(availability.GetAvailableDate()) < RealUtcNow
        && RealUtcNow < Clock.ToUtc(availability.GetExpireDate());

    /// <summary>By the device's wall clock, with no test of the clock: for what the player may open at will.</summary>
    public bool IsWithinPeriodLocal(IDatedWindow availability) =>
        availability.GetAvailableDate() < Clock.LocalNow && Clock.LocalNow < availability.GetExpireDate();

    protected override void OnStart() => UpdateRealNow();
}
