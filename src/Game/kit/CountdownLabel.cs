namespace Tidewhisker.Game;

/// <summary>Keeps hours, minutes and seconds on its label, rewriting it once a second.</summary>
public sealed class CountdownLabel : Component
{
    int shownSeconds = -1;

    public Func<double> SecondsLeft { get; set; } = static () => 0;

    public Func<float, string> Format { get; init; } =
        static seconds => TlxHelper.FromSecondsToHoursMinutesSecondsFormat(seconds);

    protected override void OnAfterLayout()
    {
        var seconds = int.CreateSaturating(Math.Ceiling(SecondsLeft()));
        if (seconds != shownSeconds)
            Node.Get<Label>().Text = Format(shownSeconds = seconds);
    }
}
