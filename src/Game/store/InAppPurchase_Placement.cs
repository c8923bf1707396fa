namespace Tidewhisker.Game;

/// <summary>Where a purchase was made, which decides the crown experience it earns.</summary>
public enum InAppPurchase_Placement
{
    None = -1,
    GemPack_1,
    GemPack_2,
    GemPack_3,
    GemPack_Whale,
    SpecialOffer,
    SpecialOffer_Starter,
    SpecialOffer_Small,
    SpecialOffer_Awesome,
    SpecialOffer_Ultimate,
    SpecialOffer_AdventCalendar,
    SpecialOffer_ChristmasOffer,
    SpecialOffer_ValentineOffer,
    SpecialOffer_EasterOffer,
    SpecialOffer_JulyOffer,
    SpecialOffer_JulyRocketsOffer,
}
