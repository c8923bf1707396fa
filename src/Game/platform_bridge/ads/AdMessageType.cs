namespace Tidewhisker.Game;

public enum AdMessageType
{
    Availability,
    RewardedResult,
    PlayStatus,
    PurchaseResult,
}
