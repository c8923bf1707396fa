namespace Tidewhisker.Game;

public sealed class GrantNothing : Base_Grant
{
    public override void Grant(string analyticsContentId, ResourceChangeReason changeReason) { }
}
