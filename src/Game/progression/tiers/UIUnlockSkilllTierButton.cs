/*
 * Offers the boat's next tier with its picture, name and price, or says that the last tier is
 * reached. The row follows the tier skill until MarkAsBuilt freezes it as a record; the shipyard
 * does that and then adds a new row for the next tier.
 */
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

    /// <summary>
    /// The result is not needed here, because a successful rebuild reaches the lists through the
    /// skill's level-up event.
    /// </summary>
    public void OnUnlockTierClick() => Skill.TryLevelUp();

    /// <summary>From now on it only records the boat that it built.</summary>
    public void MarkAsBuilt(int tier)
    {
        var boat = BoatModel.At(tier);
        (isBuilt, upgradeButton.Interactable, boatPicture.Sprite) = (true, false, boat.Picture);
        (title.Text, description.Text, cost.Text) = (Texts.Format("tiers.rebuildAs", ("tier", tier)),
            Texts.Format("tiers.launched", ("boat", boat.Name)), Texts.Get("tiers.done"));
    }

    protected override void Refresh()
    {
        // The record still hears the tier skill's events, and without this check the next change
        // of price would overwrite it.
        if (isBuilt)
            return;

        var reachedMaxTier = Skill.IsMaxLevel;
        // Capped so that the last tier still has a boat to show: with a maximum of 10, a next
        // level of 11 gives boat 10.
        var boat = BoatModel.At(Math.Min(Skill.NextLevel, Skill.MaxLevel));
        boatPicture.Sprite = boat.Picture;
        title.Text = reachedMaxTier ? Texts.Get("tiers.master") : Texts.Format("tiers.rebuildAs",
            ("tier", Skill.NextLevel));
        description.Text = reachedMaxTier ? Texts.Get("tiers.bestBoat") : Texts.Format("tiers.nextBoat",
            ("boat", boat.Name));
        cost.Text = reachedMaxTier
            ? Texts.Get("tiers.comingSoon")
            : "$" + CashFormatter.SimpleToCashRepresentation(Skill.CostForNextLevelUp, 3, false, false);
        upgradeButton.Interactable = Skill.IsAvailableForLevelUp;
    }
}
