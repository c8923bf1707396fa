namespace Tidewhisker.Game;

/// <summary>Hides its node if a window is closed as it starts.</summary>
public sealed class DeactivatorByDate(HolidayOfferAvailability holidayOfferAvailability) : Component
{
    protected override void OnStart()
    {
        if (!holidayOfferAvailability.IsAvailableAtThisTime)
            Node.Active = false;
    }
}
