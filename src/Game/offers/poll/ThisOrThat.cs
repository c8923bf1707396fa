/*
 * Runs the poll as a chain of delayed steps. OnEnable calls StartAd, which draws the questions and
 * schedules Ask; a tap calls Choose, and 2 s later MoveOn either leads to the next question or,
 * after the invitation, switches the panel off. The hand is a reminder that Choose cancels and
 * MoveOn schedules anew.
 */
namespace Tidewhisker.Game;

/// <summary>A playful poll that runs whenever its panel is switched on: three questions, then an invitation.</summary>
public sealed class ThisOrThat : Component
{
    internal PollAnswer top = null!;
    internal PollAnswer bottom = null!;
    internal Node progressMeter = null!;
    internal Node handAnimation = null!;

    ThisOrThatQuestion[] questions = [];
    int currentIndex;
    Routine? handRestart;

    bool IsOnEndScreen => currentIndex == questions.Length - 1;

    public void Choose(bool isTop)
    {
        handRestart?.Cancel();
        top.Reveal(isTop);
        bottom.Reveal(!isTop);
        if (IsOnEndScreen)
            Log.Info(isTop ? "前往下载页" : "关闭");
        handAnimation.Active = false;
        // Three votes add up to 1.002, so the cap holds the meter at full, also for the vote on
        // the invitation.
        var progress = Math.Min(1, progressMeter.Scale.X + 0.334f);
        progressMeter.ScaleTo(new Vector2(progress, 1), 0.3f).Eased(Ease.OutBack).After(0.5f);
        Delay(2, MoveOn);
    }

    protected override void OnEnable() => StartAd();

    void StartAd()
    {
        (questions, currentIndex) = (Content.Settings<PollSettings>().Draw(), 0);
        top.Clear();
        bottom.Clear();
        (progressMeter.Scale, handAnimation.Active) = (Vector2.UnitY, false);
        Delay(1.5f, Ask);
        handRestart = Delay(10, RestartHand);
    }

    void Ask()
    {
        var question = questions[currentIndex];
        top.ComeIn(question.TopText, question.TopVotePercent, delay: 0);
        // Taps open only when the later strip has arrived, 1.5 s after this call; the votes share
        // 100, so 70 above leaves 30 below.
        bottom.ComeIn(question.BotText, 100 - question.TopVotePercent, delay: 1).Then(() =>
            (top.button.Active, bottom.button.Active, handAnimation.Active) = (true, true, currentIndex == 0));
    }

    void MoveOn()
    {
        if (IsOnEndScreen)
        {
            Node.Active = false;
            return;
        }
        handRestart = Delay(8, RestartHand);
        top.GoOut(badgeDelay: 0.2f, stripDelay: 0.3f);
        bottom.GoOut(badgeDelay: 0.6f, stripDelay: 0.6f);
        currentIndex++;
        // Both strips have finished leaving by 1.1 s, so Ask changes their texts only after that.
        Delay(1.2f, Ask);
    }

    void RestartHand()
    {
        handAnimation.Active = true;
        handAnimation.PunchScale(0.3f, 0.6f);
    }
}
