/*
 * Hands over several rewards as one, in list order and under the same analytics id and reason.
 */
namespace Tidewhisker.Game;

public sealed class GrantComposite : Base_Grant
{
    public IReadOnlyList<Base_Grant> Grantables { get; init; } = [];

    public override void Grant(string analyticsContentId, ResourceChangeReason changeReason)
    {
        foreach (var grant in Grantables)
            grant.Grant(analyticsContentId, changeReason);
    }
}
