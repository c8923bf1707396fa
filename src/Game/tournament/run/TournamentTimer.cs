/*
 * Shows the run's remaining time in whole seconds and the place that the cash in hand would earn,
 * asking the tournament manager anew in every frame. The labels are rewritten only when the second
 * changes, so new cash can show up to a second late.
 */
namespace Tidewhisker.Game;

/// <summary>The header's run clock, with the place that submitting now would take.</summary>
public sealed class TournamentTimer : Component
{
    const int HurrySeconds = 10;

    internal Node timerHolder = null!;
    internal Label timerLabel = null!;
    internal Label placeLabel = null!;

    /// <summary>
    /// Starts at -1 so that a first reading of 0 still counts as a change.
    /// </summary>
    int shownSeconds = -1;

    protected override void OnFrame()
    {
        var manager = TournamentManager.Instance;
        timerHolder.Active = manager.IsInsideTournament;
        var seconds = (int)MathF.Ceiling(manager.TimeLeft);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        var cash = ResourceManager.Instance.GetResourceAmount(ResourceType.Cash);
        placeLabel.Text = Texts.Format("tournament.place", ("place", TournamentDB.PlacementWith(cash) + 1));
        timerLabel.Text = TlxHelper.FromSecondsToHoursMinutesSecondsFormat(seconds);
        timerLabel.Color = seconds <= HurrySeconds ? Theme.Gold : Color.White;
        // Zero is left out, so the last tick sounds at 1.
        if (seconds is <= 0 or > HurrySeconds)
            return;

        timerLabel.Node.PunchScale(0.2f, 0.4f);
        AudioManager.Instance.OneShooter("tournament-tick");
    }
}
