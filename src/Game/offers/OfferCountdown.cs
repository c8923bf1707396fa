namespace Tidewhisker.Game;

/// <summary>The time left on an offer's card, reworded once a second.</summary>
public sealed class OfferCountdown(Label label, Func<float> secondsLeft, Func<float, string> format) : Component
{
    int shownSeconds = -1;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var seconds = Math.Max(1, int.CreateSaturating(secondsLeft()));
        if (seconds != shownSeconds)
            label.Text = format(shownSeconds = seconds);
    }
}
