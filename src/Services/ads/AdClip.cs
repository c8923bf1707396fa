/*
 * Animates a commercial and answers for it when its time is up. OnStart sets off the progress
 * meter and two routines side by side: CountDown keeps the time and gives the answer, Perform
 * moves the picture. AdClipLayout must have filled the fields by then, as they are used without a
 * null check.
 */
namespace Tidewhisker.Services;

/// <summary>Plays a commercial in three beats. Seen to the end it answers yes; closed early, no.</summary>
sealed class AdClip(Action<bool> onAnswered) : SystemSheet(onAnswered)
{
    public const int Seconds = 5;

    const float BeatSeconds = 1.5f;

    internal Label countdown = null!;
    internal UIMeter progress = null!;
    internal Node star = null!;
    internal Node product = null!;
    internal Node brand = null!;
    internal Node confetti = null!;
    internal Node[] lines = [];

    protected override void OnStart()
    {
        progress.SetMax(1);
        Tween.Over(Seconds, progress.SetCurrent).Eased(Ease.Linear).For(progress.Node);
        StartRoutine(CountDown());
        StartRoutine(Perform());
    }

    /// <summary>
    /// Shows 5, 4, 3, 2 and 1 for a second each. After an early close the final Answer does
    /// nothing, since SystemSheet accepts one answer.
    /// </summary>
    IEnumerable<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Text = Texts.Format("ads.countdown", ("left", left));
            yield return Wait.Seconds(1);
        }

        Answer(true);
    }

    /// <summary>
    /// The beats begin at 0, 1.5 and 3 seconds, which leaves the last one 2 of the 5 seconds.
    /// </summary>
    IEnumerable<Wait> Perform()
    {
        Say(0);
        star.MoveY(0, 0.5f).Eased(Ease.OutBack);
        // The layout turns the star by 5, so it rocks between 5 and -5.
        star.RotateTo(-5, 0.5f).Eased(Ease.InOutSine).Yoyo();
        yield return Wait.Seconds(BeatSeconds);

        Say(1);
        star.MoveX(-250, 0.4f);
        product.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        yield return Wait.Seconds(BeatSeconds);

        Say(2);
        confetti.Active = true;
        brand.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        star.MoveY(40, 0.25f).Yoyo();
    }

    /// <summary>
    /// An index outside the array hides all the lines.
    /// </summary>
    void Say(int line)
    {
        for (var i = 0; i < lines.Length; i++)
            lines[i].Active = i == line;
    }
}
