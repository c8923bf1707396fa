namespace Tidewhisker.Game;

/// <summary>The icon of a running event. It is made anew at every start.</summary>
public sealed class INotifyChallengeEvent(EventContent asset) : InnerGameNotify
{
    public EventContent Asset { get; } = asset;

    public override bool IsClearable => false;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.ChallengeEvent;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;
}
