/*
 * Rewards a crew member by passing its skill to the purchase handler; the skill's info supplies
 * the tile's colour and the default icon and title.
 */
namespace Tidewhisker.Game;

public sealed class GrantCrew : Base_Grant
{
    public required Skill Crew { get; init; }

    public override Color IconBg => Crew.Info.IconBgColor;

    protected override Sprite DefaultIcon => Crew.Info.Icon;
    protected override string DefaultTitle => Crew.Info.TitleText;

    public override void Grant(string analyticsContentId, ResourceChangeReason changeReason) =>
        PurchaseCrewMemberHandler.Instance.GetCrewMember(Crew, changeReason);
}
