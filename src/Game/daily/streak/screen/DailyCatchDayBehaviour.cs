/*
 * Draws one day cell. SetDay puts it at once into the state that the streak calls for, Opened
 * animates today's cell as its gift is taken, and Shatter plays the loss of the day.
 */
namespace Tidewhisker.Game;

/// <summary>One day of the row: in its bobber's colour while to come, and grey once taken.</summary>
public sealed class DailyCatchDayBehaviour : Component
{
    public static readonly Color StreakBreakColor = Theme.Cancel;

    static readonly Color grey = new(0.9f, 0.9f, 0.9f);

    internal Image bgImage = null!;
    internal Label dayCountLabel = null!;
    internal Node labels = null!;
    internal Node checkMark = null!;

    public void SetDay(int day, int currentStreak, bool showlabels)
    {
        // A day equal to the streak counts as taken: at a streak of 4, day 4 is grey and checked,
        // and day 5 keeps its colour.
        var isToCome = currentStreak < day;
        (labels.Active, checkMark.Active) = (showlabels, showlabels && !isToCome);
        dayCountLabel.Text = $"{day}";
        bgImage.Color = isToCome
            ? DailyGiftManager.Instance.GetDailyGiftContentPossibilitiesForStreak(day).Visuals.Color
            : grey;
    }

    public void Opened()
    {
        bgImage.Node.PunchScale(0.1f, 0.5f);
        bgImage.TintTo(grey, 0.5f);
        checkMark.Active = true;
    }

    /// <summary>Reddens and rattles, and is then gone.</summary>
    public Tween Shatter(float delay)
    {
        bgImage.TintTo(StreakBreakColor, 0.3f).After(delay);
        // The shake's tween is returned so that the caller can chain what follows the cell's
        // disappearance.
        return bgImage.Node.Shake(10, 0.4f, vibrato: 50).After(delay)
            .OnStart(() => AudioManager.Instance.OneShooter("streak-break")).Then(() => Node.Active = false);
    }
}
