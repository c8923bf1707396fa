/*
 * Brings nodes in from slightly below, growing and swinging over from the opposite tilt, with
 * starts popSpeed apart: 0, 0.4 and 0.8 s for three nodes.
 */
namespace Tidewhisker.Game;

/// <summary>Pops some nodes in one after another, and then lets them breathe.</summary>
public sealed class ChristmasSpecialOfferTweens(IReadOnlyList<Node> itemstoPop, float popSpeed = 0.4f) : Component
{
    protected override void OnStart()
    {
        foreach (var (index, item) in itemstoPop.Index())
        {
            // Read before the node is moved, because the tweens lead back to this pose.
            var (delay, restY, tilt) = (index * popSpeed, item.Y, item.Angle);
            item.At(item.X, restY - 15).MoveY(restY, 0.4f).Eased(Ease.OutBack).After(delay);
            item.Turned(-tilt).RotateTo(tilt, 0.4f).Eased(Ease.OutBack).After(delay);
            item.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack).After(delay)
                .Then(() => item.ScaleTo(1.05f, 2).Eased(Ease.InOutQuad).Yoyo());
        }
    }
}
