using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

/// <summary>Where crown experience was earned: at one of the ads, or with one of the purchases.</summary>
public sealed record GranterLocation(
    [property: JsonPropertyName("granterType")] GranterType GranterType,
    [property: JsonPropertyName("adLocation")] ADS_Placement AdLocation,
    [property: JsonPropertyName("iapLocation")] InAppPurchase_Placement IapLocation)
{
    public static GranterLocation Create(ADS_Placement placement) =>
        new(GranterType.Ad, placement, InAppPurchase_Placement.None);

    public static GranterLocation Create(InAppPurchase_Placement placement) =>
        new(GranterType.IAP, ADS_Placement.None, placement);
}
