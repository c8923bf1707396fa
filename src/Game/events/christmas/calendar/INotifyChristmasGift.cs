namespace Tidewhisker.Game;

/// <summary>Today's present is waiting. Closed unopened, it is posted again.</summary>
public sealed class INotifyChristmasGift : InnerGameNotify
{
    public override bool IsClearable => true;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.ChristmasGift;
    public override bool RemoveOnReset => true;
    public override bool RemoveOnExit => true;
}
