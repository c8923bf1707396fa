namespace Tidewhisker.Game;

/// <summary>The time by the "date" header of web servers that agree, carried on in real time.</summary>
public sealed class NetworkClock : Component
{
    const double RetrySeconds = 10;

    // How far apart two servers may be and still agree: their "date" is in whole seconds, and a request takes a few.
    const double Leeway = 30;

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

    // The servers are asked in turn until two agree. One alone is believed only when none other answers; of two that
    // differ the earlier in the list is, and an answer far from those that agree is outvoted.
    async Task Fetch(Stage stage)
    {
        var web = GamePlatform.Current.Web;
        var answers = new List<DateTime>();
        foreach (var server in BuildSettings.Current.TimeServers)
        {
            if (Parse(await web.HttpGetDateTime(server, timeout).ConfigureAwait(false)) is not { } time)
                continue;

            // Each answer is taken back to the start of the run, so that answers given seconds apart compare.
            answers.Add(time - Clock.SinceStart);
            if (Agreed(answers) is { Count: >= 2 })
                break;
        }

        if (Agreed(answers) is { Count: > 0 } agreed)
            stage.Post(() => (timeAtStart, fetchTimer) = (agreed[agreed.Count / 2], null));
    }

    /// <summary>The largest group of answers that lie within the leeway of one another, in order of time.</summary>
    static List<DateTime> Agreed(List<DateTime> answers) => answers
        .Select(answer => answers.Where(other => Math.Abs(Clock.Between(answer, other).TotalSeconds) <= Leeway)
            .Order().ToList())
        .MaxBy(group => group.Count) ?? [];
}
