/*
 * Announces the running hunt and is not clearable; EasterManager ends it by setting its expiration
 * to 0.
 */
namespace Tidewhisker.Game;

public sealed class INotifyEasterEvent : InnerGameNotify
{
    public override bool IsClearable => false;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.EasterEvent;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
