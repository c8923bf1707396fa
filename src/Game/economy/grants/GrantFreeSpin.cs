namespace Tidewhisker.Game;

public sealed class GrantFreeSpin : Base_Grant
{
    protected override Sprite DefaultIcon => Sprite.Named("icons/wheel");
    protected override string DefaultTitle => "免费转盘";

    public override void Grant(string analyticsContentId, ResourceChangeReason changeReason) =>
        ResourceManager.Instance.GiveFreeSpin();
}
