namespace Tidewhisker.Game;

/// <summary>The time by the "date" header of the first web server that answers, carried on in real time.</summary>
public sealed class NetworkClock : Component
{
    const double RetrySeconds = 10;

    static readonly TimeSpan timeout = TimeSpan.FromSeconds(3);

    RealTimer? fetchTimer;
    DateTime? timeAtStart;
    bool needFetchNetWorkTimeAgain;

    /// <summary>Null until a server has answered.</summary>
    public DateTime? UtcNow => timeAtStart + Clock.SinceStart;

    protected override void OnCreate() => ProcessFetchNetWorkTimeStamp();

    protected override void OnFrame()
    {
        if (fetchTimer?.HasComeDue() == true)
            _ = Fetch(Stage.Current);
    }

    protected override void OnPause() => needFetchNetWorkTimeAgain = true;

    // Real time stands still while the machine sleeps, and waking brings no change of focus.
    protected override void OnResume() => ProcessFetchNetWorkTimeStamp();

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && needFetchNetWorkTimeAgain)
            ProcessFetchNetWorkTimeStamp();
    }

    static DateTime? Parse(string? header) =>
        DateTime.TryParseExact(header, "ddd, d MMM yyyy HH:mm:ss 'GMT'", CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time)
        && time > DateTime.UnixEpoch && time.Year < DateTime.MaxValue.Year
            ? time
            : null;

    void ProcessFetchNetWorkTimeStamp()
    {
        if (BuildSettings.Current.TimeServers.Count > 0)
            fetchTimer ??= new RealTimer(0, RetrySeconds);
    }

    async Task Fetch(Stage stage)
    {
        var web = GamePlatform.Current.Web;
        foreach (var server in BuildSettings.Current.TimeServers)
        {
            if (Parse(await web.HttpGetDateTime(server, timeout).ConfigureAwait(false)) is not { } time)
                continue;

            var answeredAt = Clock.SinceStart;
            stage.Post(() => (timeAtStart, fetchTimer) = (time - answeredAt, null));
            return;
        }
    }
}
