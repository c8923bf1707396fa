namespace Tidewhisker.Game;

/// <summary>Today's catch is waiting. It is posted afresh at every start.</summary>
public sealed class INotifyDailyGift : InnerGameNotify
{
    public override bool IsClearable => false;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.DailyGift;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
