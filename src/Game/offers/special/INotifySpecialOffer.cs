namespace Tidewhisker.Game;

/// <summary>Announces the starter pack or a weekday pack, once.</summary>
public sealed class INotifySpecialOffer : InnerGameNotify
{
    public override bool IsClearable => true;

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.SpecialOffer;

    public override bool RemoveOnReset => false;

    public override bool RemoveOnExit => true;
}
