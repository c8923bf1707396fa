/*
 * Wraps a news record that InfoHandler has read and found unexpired. It is clearable, and a reset
 * or an exit removes it.
 */
namespace Tidewhisker.Game;

/// <summary>A message from those who run the game.</summary>
public sealed class INotifyInfo(InfoHandler.InfoModel info) : InnerGameNotify, IBuildsItsItem
{
    public static UIInGameNotificationItem Item() => NewsLayout.Item();

    public override bool IsClearable => true;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Info;
    public override bool RemoveOnReset => true;
    public override bool RemoveOnExit => true;

    public InfoHandler.InfoModel Info { get; } = info;
}
