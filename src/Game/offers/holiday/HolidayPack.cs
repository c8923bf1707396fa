namespace Tidewhisker.Game;

/// <summary>What a holiday offer holds, and so which kind of card sells it.</summary>
public abstract class HolidayPack
{
    public abstract HolidayOfferBehaviour Build(HolidayOffer offer);
}
