/*
 * Rewards a number of one consumable, which lends its icon and title where the content sets none.
 * The holding limit applies, so a nearly full player gets fewer than Count.
 */
namespace Tidewhisker.Game;

public sealed class GrantConsum : Base_Grant
{
    public required Base_Consumable Consumable { get; init; }
    public int Count { get; init; } = 1;

    public override int Amount => Count;
    public override Color IconBg => Consumable.IconBg;

    protected override Sprite DefaultIcon => Consumable.Icon;
    protected override string DefaultTitle => Consumable.Title;

    public override void Grant(string analyticsContentId, ResourceChangeReason changeReason) =>
        ConsumableManager.Instance.Grant(Consumable, Count, changeReason, overrideMaxLimit: false);
}
