namespace Tidewhisker.Game;

/// <summary>The clocks of one run. It keeps counting while the player is away.</summary>
sealed class TournamentRun(TournamentSettings settings, string tournamentId)
{
    readonly int increaseDWLevelAfterSeconds = settings.DurationInSeconds / settings.IncreaseDWLevelInterval;

    float increaseDWLevelTimer;
    DateTime timeWhenLeavingApp = Clock.UtcNow;

    public string TournamentId { get; } = tournamentId;
    public float TimeLeft { get; private set => field = Math.Max(0, value); } = settings.DurationInSeconds;

    /// <summary>Plays a frame. True when the next water is due.</summary>
    public bool Advance()
    {
        TimeLeft -= Time.Delta;
        return TimeLeft > 0 && TlxHelper.HasSecondsPassed(increaseDWLevelAfterSeconds, ref increaseDWLevelTimer);
    }

    public void Pause() => timeWhenLeavingApp = Clock.UtcNow;

    public void Resume()
    {
        var awayTimeInSeconds = (float)Clock.Since(timeWhenLeavingApp).TotalSeconds;
        if (awayTimeInSeconds < 0)
            Log.Warning("Some cheating going on here...");
        TimeLeft = awayTimeInSeconds < 0 ? 0 : TimeLeft - awayTimeInSeconds;
    }
}
