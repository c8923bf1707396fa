/*
 * Animates one answer through a poll round: ComeIn brings the strip in, Reveal shows the badges
 * and GoOut takes it all away, in that order. PollLayout has to fill the node fields first.
 */
namespace Tidewhisker.Game;

/// <summary>One half of the poll: a strip with the answer, and two badges that give the vote away.</summary>
/// <param name="edgeMargin">Where the strip waits. It leaves by the other side.</param>
public sealed class PollAnswer(float edgeMargin) : Component
{
    const float Seconds = 0.5f;

    internal Node votes = null!;
    internal Node agree = null!;
    internal Node text = null!;
    internal Label votesLabel = null!;
    internal Label agreeLabel = null!;
    internal Label textLabel = null!;
    internal Node button = null!;

    public void Clear()
    {
        // Tweens left from an earlier run would otherwise go on moving the nodes reset below.
        Tweens.Kill(this);
        (text.X, votes.Scale, agree.Scale, button.Active) = (edgeMargin, default, default, false);
    }

    public Tween ComeIn(string answer, int percent, float delay)
    {
        (textLabel.Text, votesLabel.Text) = (answer, $"{percent}");
        return text.MoveX(0, Seconds).Eased(Ease.OutElastic).After(delay).For(this);
    }

    /// <summary>
    /// Turns off the tap area so a question takes one vote; the badges of the answer not chosen
    /// follow 1 s later.
    /// </summary>
    public void Reveal(bool isChosen)
    {
        (agreeLabel.Text, button.Active) = (isChosen ? Texts.Get("poll.agree") : Texts.Get("poll.disagree"), false);
        votes.ScaleTo(1, Seconds).Eased(Ease.OutElastic).After(isChosen ? 0 : 1).For(this);
        agree.ScaleTo(1, Seconds).Eased(Ease.OutElastic).After(isChosen ? 0 : 1).For(this);
    }

    public void GoOut(float badgeDelay, float stripDelay)
    {
        votes.ScaleTo(0, Seconds).Eased(Ease.InBack).After(badgeDelay).For(this);
        agree.ScaleTo(0, Seconds).Eased(Ease.InBack).After(badgeDelay + 0.2f).For(this);
        // An answer that waited at -1600 ends at 1600, and the next ComeIn starts from there, as
        // Clear runs only when the poll starts.
        text.MoveX(-edgeMargin, Seconds).Eased(Ease.OutElastic).After(stripDelay).For(this);
    }
}
