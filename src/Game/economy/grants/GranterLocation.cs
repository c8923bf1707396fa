namespace Tidewhisker.Game;

/// <summary>Where crown experience was earned: at one of the ads, or with one of the purchases.</summary>
public sealed record GranterLocation(
    GranterType GranterType, ADS_Placement AdLocation, InAppPurchase_Placement IapLocation)
{
    public int LocationTypeAsInt => GranterType == GranterType.IAP ? (int)IapLocation : (int)AdLocation;

    public static GranterLocation Create(ADS_Placement placement) =>
        new(GranterType.Ad, placement, InAppPurchase_Placement.None);

    public static GranterLocation Create(InAppPurchase_Placement placement) =>
        new(GranterType.IAP, ADS_Placement.None, placement);
}
