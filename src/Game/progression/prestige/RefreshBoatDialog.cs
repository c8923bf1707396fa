/*
 * Does its work once, at start: with no level-up queued it removes itself, and otherwise it shows
 * the percentage, grows, waits two seconds, shrinks and is destroyed.
 */
namespace Tidewhisker.Game;

/// <summary>The popup after a prestige, with how much the banked experience grew.</summary>
public sealed class RefreshBoatDialog : Component
{
    internal Label percantageIncrease = null!;

    protected override void OnStart()
    {
        var holder = FishingExperienceHolder.Instance;
        if (!holder.QueuedBoatLevelUp)
        {
            Node.Destroy();
            return;
        }

        // Lowered as soon as it is taken up, so that one queued level-up is announced by one
        // popup.
        holder.QueuedBoatLevelUp = false;
        var percent = FishingExperienceHolder.Improvement(holder.ToCollectFishingExp, holder.OldFishingExp);
        percantageIncrease.Text = $"{percent}%";
        AudioManager.Instance.OneShooter("prestige-cheer");
        Node.RotateTo(-4.619f, 2).Eased(Ease.OutElastic);
        new Sequence(Node)
            .Append(Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .Wait(2)
            .Append(Node.ScaleTo(0, 0.3f).Eased(Ease.InBack))
            .Then(Node.Destroy);
    }
}
