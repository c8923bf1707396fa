/*
 * Sizes a bubble around its reward tiles and swings it open or shut. Init and SetColorTheme
 * prepare it; Toggle then picks PeekReward or CloseDialog by IsOpen, which changes at once and
 * does not wait for the tweens.
 */
namespace Tidewhisker.Game;

/// <summary>The bubble that pops out of a basket to show what is in it.</summary>
public sealed class RewardPreviewDialog : Component
{
    const float Padding = 24;

    internal Node rewardsHolder = null!;
    internal Image contentHolderBg = null!;
    internal ColorFill contentHolderArrow = null!;

    public bool IsOpen { get; private set; }

    public void Init(IReadOnlyList<RewardBox> boxes)
    {
        rewardsHolder.Holding(boxes.Select(box => box.Node));
        // The last tile has no gap after it: three of 120 make 3 * 132 - 12 = 384, and the plate
        // is 432 wide.
        var width = boxes.Sum(box => box.Node.Size.X + RewardLayout.Gap) - RewardLayout.Gap;
        var height = boxes.Select(box => box.Node.Size.Y).DefaultIfEmpty().Max();
        contentHolderBg.Node.Sized(width + 2 * Padding, height + 2.5f * Padding);
    }

    public void SetColorTheme(Color color) =>
        (contentHolderBg.Sprite, contentHolderArrow.Color) = (Skin.Card(color), color);

    public void PeekReward()
    {
        // Comes before the node is switched on, since a close still running ends by switching it
        // off.
        Node.KillTweens(complete: true);
        (IsOpen, Node.Active, Node.Angle) = (true, true, 45);
        Node.ScaleTo(1.2f, 0.3f).Eased(Ease.OutBack);
        Node.RotateTo(0, 0.5f).Eased(Ease.OutBack);
    }

    public void CloseDialog()
    {
        Node.KillTweens(complete: true);
        IsOpen = false;
        Node.ScaleTo(0, 0.2f).Eased(Ease.InBack);
        // The turn outlasts the shrinking, so it is the one that switches the node off.
        Node.RotateTo(-10, 0.3f).Eased(Ease.InBack).Then(() => Node.Active = false);
    }

    public void Toggle()
    {
        if (IsOpen)
            CloseDialog();
        else
            PeekReward();
    }
}
