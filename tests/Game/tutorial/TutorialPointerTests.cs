/*
 * Plays the whole tutorial and compares, at each callback from NewPlayer, the rectangle of the
 * pointing paw with those of the labels inside the control it points at. Overlaps are gathered as
 * readable lines and reported together at the end.
 */
namespace Tidewhisker.Tests;

public class TutorialPointerTests
{
    [Fact]
    public void The_paw_covers_no_text_of_the_control_that_it_points_at()
    {
        using var game = new GameSession();
        var (looked, covered) = (new HashSet<string>(), new List<string>());

        new NewPlayer(game).FinishTutorial(() =>
        {
            // A step without a target or with a paw still fading in is passed over, as its place
            // is not yet what the player sees.
            if (TutorialPlay.Showing is not { Target: { } target, visualHolder.pointer: var pointer } step
                || pointer.Alpha < 1)
                return;

            looked.Add(step.Id);
            var paw = pointer.Children[0].WorldRect;
            covered.AddRange(target.FindAll<Label>()
                .Where(label => label is { Enabled: true, Text: not "" } && label.Node.ActiveInScene)
                .Select(label => (label.Text, Area: label.Node.WorldRect))
                .Where(text => text.Area.Size.X * text.Area.Size.Y > 0 && text.Area.Overlaps(paw))
                .Select(text => $"{step.Id}: '{RichText.Plain(text.Text)}' at {text.Area}, the paw at {paw}"));
        });

        // Without this, a run in which no paw was ever looked at would pass with an empty list.
        Assert.Contains("quests", looked);
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }
}
