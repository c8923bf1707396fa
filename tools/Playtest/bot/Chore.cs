namespace Tidewhisker.Playtest;

/// <summary>Something the bot breaks off fishing for, when it is due, but not again until it has rested.</summary>
sealed class Chore(Func<bool> isDue, Action work, double restSeconds)
{
    double notBefore;

    public bool TryDo(Hand hand)
    {
        if (hand.Now < notBefore || !isDue())
            return false;

        hand.Lift();
        work();
        notBefore = hand.Now + restSeconds;
        return true;
    }
}
