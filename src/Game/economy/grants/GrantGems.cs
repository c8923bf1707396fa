/*
 * Pays gems into the balance at once, without the flight that GemGainVisual plays first, and
 * passes a record of the same amount, its source and the reason.
 */
namespace Tidewhisker.Game;

public sealed class GrantGems : Base_Grant
{
    public required int GemAmount { get; init; }

    public override int Amount => GemAmount;

    protected override Sprite DefaultIcon => Sprite.Named("icons/gem");
    protected override string DefaultTitle => Texts.Get("grants.gems");

    public override void Grant(string analyticsContentId, ResourceChangeReason changeReason) =>
        ResourceManager.Instance.GiveGems(
            Amount, ResourceChangeData.Earn(analyticsContentId, Amount, ResourceType.Gems, changeReason));
}
