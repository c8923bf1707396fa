/*
 * Declares the tournament's notification, by default neither clearable nor removed on reset.
 */
namespace Tidewhisker.Game;

public sealed class INotifyTournament : InnerGameNotify
{
    public override bool IsClearable => false;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Tournament;
    public override bool RemoveOnReset => false;
}
