namespace Tidewhisker.Game;

/// <summary>A waiting chest's icon. The chest manager saves the chest, and makes this anew at each start.</summary>
public sealed class INotifyItemChest : InnerGameNotify
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.ItemChest;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;

    public required RecievedChest Chest { get; init; }
}
