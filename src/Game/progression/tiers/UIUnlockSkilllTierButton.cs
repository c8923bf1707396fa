namespace Tidewhisker.Game;

/// <summary>The tier list's last row, which rebuilds the boat one tier up.</summary>
public sealed class UIUnlockSkilllTierButton : SkillRow
{
    internal Image boatPicture = null!;
    internal Label title = null!;
    internal Label description = null!;
    internal Label cost = null!;
    internal Button upgradeButton = null!;

    bool isBuilt;

    public void OnUnlockTierClick() => Skill.TryLevelUp();

    /// <summary>From now on it only records the boat that it built.</summary>
    public void MarkAsBuilt(int tier)
    {
        var boat = BoatModel.At(tier);
        (isBuilt, upgradeButton.Interactable, boatPicture.Sprite) = (true, false, boat.Picture);
        (title.Text, description.Text, cost.Text) = ($"改造为{tier}级船", $"{boat.Name}已经下水啦", "已完成");
    }

    protected override void Refresh()
    {
        if (isBuilt)
            return;

        var reachedMaxTier = Skill.IsMaxLevel;
        var boat = BoatModel.At(Math.Min(Skill.NextLevel, Skill.MaxLevel));
        boatPicture.Sprite = boat.Picture;
        title.Text = reachedMaxTier ? "达成钓鱼大师" : $"改造为{Skill.NextLevel}级船";
        description.Text = reachedMaxTier ? "你已经购买了全村最好的渔船了" : $"换上{boat.Name}，收入更高，还有新升级";
        cost.Text = reachedMaxTier
            ? "新版本即将到来！"
            : "$" + CashFormatter.SimpleToCashRepresentation(Skill.CostForNextLevelUp, 3, false, false);
        upgradeButton.Interactable = Skill.IsAvailableForLevelUp;
    }
}
