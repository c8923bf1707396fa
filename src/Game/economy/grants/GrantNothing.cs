namespace Tidewhisker.Game;

/// <summary>A reward that hands over nothing, for a slot that must hold one.</summary>
public sealed class GrantNothing : Base_Grant
{
    public override void Grant(string analyticsContentId, ResourceChangeReason changeReason)
    {
    }
}
