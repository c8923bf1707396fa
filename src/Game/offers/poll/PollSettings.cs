namespace Tidewhisker.Game;

[ContentFile("poll")]
public sealed class PollSettings : ISelfChecking
{
    public required IReadOnlyList<ThisOrThatQuestion> ThisOrThatQuestions { get; init; }

    /// <summary>One of these ends the poll: the top answer takes the invitation, the bottom one declines.</summary>
    public required IReadOnlyList<ThisOrThatQuestion> Invitations { get; init; }

    /// <summary>Of a long list, one from each third; of a short one, the first three.</summary>
    public ThisOrThatQuestion[] Draw()
    {
        var all = ThisOrThatQuestions;
        var (third, twoThirds) = (all.Count / 3, all.Count * 2 / 3);
        int[] drawn = all.Count <= 4
            ? [0, 1, 2]
            : [Rng.Range(0, third), Rng.Range(third + 1, twoThirds + 1), Rng.Range(twoThirds + 1, all.Count)];
        return [.. drawn.Select(index => all[index]), Rng.Pick(Invitations)];
    }

    public void Check(ContentCheck check)
    {
        check.That(ThisOrThatQuestions.Count >= 3, "thisOrThatQuestions", "must be three or more");
        check.That(Invitations.Count > 0, "invitations", "must not be empty");
    }
}
