namespace Tidewhisker.Game;

/// <summary>The galley, which stays in the side list for good once the first quest is claimed.</summary>
public sealed class INotifyFoodTime : InnerGameNotify
{
    public override bool IsClearable => false;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.FoodTime;
    public override bool RemoveOnReset => false;
}
