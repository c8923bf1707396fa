/*
 * Gives a free spin through ResourceManager, which is passed neither the analytics id nor the
 * reason.
 */
namespace Tidewhisker.Game;

public sealed class GrantFreeSpin : Base_Grant
{
    protected override Sprite DefaultIcon => Sprite.Named("icons/wheel");
    protected override string DefaultTitle => Texts.Get("grants.freeSpin");

    public override void Grant(string analyticsContentId, ResourceChangeReason changeReason) =>
        ResourceManager.Instance.GiveFreeSpin();
}
