namespace Tidewhisker.Game;

/// <summary>The medallion of a side icon, with its picture, the pill under it and the badge on its corner.</summary>
public sealed class NotificationIcon : Component
{
    internal Button button = null!;
    internal Image medallion = null!;
    internal Image picture = null!;
    internal Image pill = null!;
    internal Label caption = null!;
    internal Node badge = null!;
    internal Node tags = null!;
    internal Node halo = null!;

    Func<double>? secondsLeft;
    int shownSeconds;

    public bool ShowsBadge { get => badge.Active; set => badge.Active = value; }

    public void SetCaption(string text, Color? color = null)
    {
        var shown = color ?? Theme.Wood;
        (secondsLeft, caption.Text, caption.Outline) = (null, text, shown.Shaded(0.55f));
        pill.Sprite = Skin.Pill(shown, pill.Node.Size.Y);
    }

    /// <summary>Keeps a time on the pill, until a caption is set again.</summary>
    public void SetCountdown(Func<double> seconds)
    {
        SetCaption("", Theme.Ink.Lighter(0.15f));
        (secondsLeft, shownSeconds) = (seconds, -1);
    }

    /// <summary>As the crest of its open dialog, it shines and goes without its pill and badge.</summary>
    public void ShowAsCrest(bool isCrest) => (halo.Active, tags.Active) = (isCrest, !isCrest);

    protected override void OnFrame()
    {
        if (secondsLeft is null)
            return;

        var seconds = int.CreateSaturating(Math.Ceiling(Math.Max(0, secondsLeft())));
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        caption.Text = TimeSpan.FromSeconds(seconds) switch
        {
            { Days: > 0 } left => Texts.Format("sideList.days", ("days", left.Days)),
            { Hours: > 0 } left => Texts.Format("sideList.hours", ("hours", left.Hours)),
            var left => $"{left.Minutes:D2}:{left.Seconds:D2}",
        };
    }
}
