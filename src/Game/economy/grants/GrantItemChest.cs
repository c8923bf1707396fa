/*
 * Hands a chest to ChestManager as a received one, showing the chest's own icon and name unless
 * others are set.
 */
namespace Tidewhisker.Game;

public sealed class GrantItemChest : Base_Grant
{
    public required ItemChest Chest { get; init; }

    protected override Sprite DefaultIcon => Chest.Icon;
    protected override string DefaultTitle => Chest.ChestName;

    public override void Grant(string analyticsContentId, ResourceChangeReason changeReason) =>
        ChestManager.Instance.CreateReceivedChest(Chest);
}
