/*
 * Pays crown experience through ResourceManager, together with a record of where it came from and
 * why. The tile, the payment and the record read the same Amount, so they agree.
 */
namespace Tidewhisker.Game;

public sealed class GrantCrownExp : Base_Grant
{
    public required int CrownExpAmount { get; init; }

    public override int Amount => CrownExpAmount;

    protected override Sprite DefaultIcon => Sprite.Named("icons/crown");
    protected override string DefaultTitle => Texts.Get("grants.crownExperience");

    public override void Grant(string analyticsContentId, ResourceChangeReason changeReason) =>
        ResourceManager.Instance.GiveCrownExp(
            Amount, ResourceChangeData.Earn(analyticsContentId, Amount, ResourceType.CrownExp, changeReason));
}
