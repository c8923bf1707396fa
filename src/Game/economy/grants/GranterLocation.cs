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

    /// <summary>The placement that counts for this kind of location; -1 for a kind that has none.</summary>
    [JsonIgnore]
    public int LocationTypeAsInt => GranterType switch
    {
        GranterType.IAP => (int)IapLocation,
        GranterType.Ad => (int)AdLocation,
        _ => -1,
    };

    // Only the placement of the location's own kind counts: a saved record may carry a stray other one.
    public bool Equals(GranterLocation? other) =>
        ReferenceEquals(this, other)
        || other is not null && GranterType == other.GranterType && GranterType is GranterType.Ad or GranterType.IAP
        && LocationTypeAsInt == other.LocationTypeAsInt;

    public override int GetHashCode() => HashCode.Combine(GranterType, LocationTypeAsInt);
}
