/*
 * A cage priced by the CrabValue skill; CrabCageHandler creates it and the registry discovers its
 * Item method.
 */
namespace Tidewhisker.Game;

public sealed class INotifyCrab : INotifyCage, IBuildsItsItem
{
    public static UIInGameNotificationItem Item() => CageLayout.Crab();

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Crab;

    protected override int CatchValue => ValueModifier.WholeTotalOf<Skills.CrabValue>();
}
