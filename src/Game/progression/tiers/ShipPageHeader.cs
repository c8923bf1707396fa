/*
 * Fills the two labels above the boat page from SkillManager and ResourceManager. It listens only
 * while enabled, and each enabling refreshes the labels to catch up on what changed in between.
 */
namespace Tidewhisker.Game;

/// <summary>The boat's name and the cash in hand, since the workshop covers the header.</summary>
public sealed class ShipPageHeader : Component
{
    internal Label boatLabel = null!;
    internal Label cashLabel = null!;

    protected override void OnEnable()
    {
        ResourceManager.Instance.OnResourceChanged += ResourceManager_OnResourceChanged;
        UpdateUI();
    }

    /// <summary>
    /// InstanceOrNull lets the header be disabled when the manager no longer exists.
    /// </summary>
    protected override void OnDisable() =>
        ResourceManager.InstanceOrNull?.OnResourceChanged -= ResourceManager_OnResourceChanged;

    /// <summary>
    /// Every resource type triggers this, and both labels are read afresh rather than taken from
    /// the arguments.
    /// </summary>
    void ResourceManager_OnResourceChanged(ResourceType type, BigInteger amount, BigInteger total) => UpdateUI();

    void UpdateUI()
    {
        // A tier level of 0 is shown as boat 1, so the name lookup never gets a number below 1.
        var tier = Math.Max(1, SkillManager.Instance.TierSkill.CurrentLevel);
        var cash = ResourceManager.Instance.GetResourceAmount(ResourceType.Cash);
        boatLabel.Text = Texts.Format("tiers.boatName", ("tier", tier), ("boat", BoatModel.At(tier).Name));
        cashLabel.Text = "$" + CashFormatter.SimpleToCashRepresentation(cash, 3, false, false);
    }
}
