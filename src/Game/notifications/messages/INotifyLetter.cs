/*
 * Gives a letter its list rules: it is clearable and outlasts a reset. The words themselves come
 * from NoteLayout.
 */
namespace Tidewhisker.Game;

/// <summary>A message in a bottle.</summary>
public sealed class INotifyLetter : InnerGameNotify, IBuildsItsItem
{
    public static UIInGameNotificationItem Item() => NoteLayout.Letter();

    public override bool IsClearable => true;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Letter;
    public override bool RemoveOnReset => false;

    public int CashAmount { get; set; }
}
