/*
 * Holds the cash of one package, worked out in OnCreated from the cargo's unit value, a roll of
 * luck and the player's skills.
 */
namespace Tidewhisker.Game;

/// <summary>A parcel of cash, fished out of the water.</summary>
public sealed class INotifyPackage : InnerGameNotify, IBuildsItsItem
{
    public static UIInGameNotificationItem Item() => PackageLayout.Item();

    public override bool IsClearable => true;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Package;
    public override bool RemoveOnReset => true;

    /// <summary>Negative until it is worked out.</summary>
    public BigInteger CashAmount { get; set; } = -1;

    public override void OnCreated()
    {
        // An amount already set is kept, zero included.
        if (CashAmount >= 0)
            return;

        // The skill tier counts up to 3 at most: a tier of 5 rolls with Range(1, 4).
        var luck = Rng.Range(1, Math.Min(ValueModifier.WholeTotalOf<Skills.SkillTier>(), 3) + 1);
        // A unit value of 100, luck of 2, package value of 3 and multiplier of 1 make 600.
        CashAmount = Cargo.UnitValue * luck
            * ValueModifier.WholeTotalOf<Skills.PackageValue>()
            * ValueModifier.WholeTotalOf<Skills.PackageMultiplier>();
    }
}
