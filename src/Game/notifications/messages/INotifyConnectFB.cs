/*
 * Carries no data, only its list rules: it is not clearable, and both a reset and an exit remove
 * it.
 */
namespace Tidewhisker.Game;

/// <summary>A word about accounts.</summary>
public sealed class INotifyConnectFB : InnerGameNotify, IBuildsItsItem
{
    public static UIInGameNotificationItem Item() => NoteLayout.Connect();

    public override bool IsClearable => false;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.ConnectFacebook;
    public override bool RemoveOnReset => true;
    public override bool RemoveOnExit => true;
}
