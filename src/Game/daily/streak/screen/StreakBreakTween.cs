/*
 * Shows the missed day in red, lets its halves spring apart and then keeps them swaying gently.
 * BreakStreakEffect starts it all, on nodes that the layout has bound.
 */
namespace Tidewhisker.Game;

/// <summary>The day that was missed, cracked in two.</summary>
public sealed class StreakBreakTween : Component
{
    internal Node leftPart = null!;
    internal Node rightPart = null!;

    public void BreakStreakEffect(int day)
    {
        Node.Active = true;
        // Both halves are complete day cells, so both need the number and the colour. A streak of
        // 4 broke on day 5.
        foreach (var half in Node.FindAll<DailyCatchDayBehaviour>())
            (half.dayCountLabel.Text, half.bgImage.Color) = ($"{day + 1}", DailyCatchDayBehaviour.StreakBreakColor);
        Part(leftPart, side: -1);
        Part(rightPart, side: 1);
        Node.MoveY(Node.Y - 4, 1.5f).Eased(Ease.InOutQuad).Yoyo();
    }

    static void Part(Node half, int side)
    {
        half.MoveX(6 * side, 0.5f).Eased(Ease.OutBack);
        half.ScaleTo(1.1f, 0.5f).Eased(Ease.OutBack);
        half.RotateTo(-4 * side, 0.5f).Eased(Ease.OutBack)
            .Then(() => half.RotateTo(-2 * side, 1).Eased(Ease.InOutQuad).Yoyo());
    }
}
