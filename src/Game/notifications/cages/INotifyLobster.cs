/*
 * A cage priced by the LobsterValue skill, whose static Item method the registry discovers by
 * reflection.
 */
namespace Tidewhisker.Game;

public sealed class INotifyLobster : INotifyCage, IBuildsItsItem
{
    public static UIInGameNotificationItem Item() => CageLayout.Lobster();

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Lobster;

    protected override int CatchValue => ValueModifier.WholeTotalOf<Skills.LobsterValue>();
}
