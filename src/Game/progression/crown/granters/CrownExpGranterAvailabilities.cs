/*
 * Works out what a placement pays from loaded settings. The amount comes from the kind of
 * placement and the skill tree being enabled; availability adds conditions of the moment, so an
 * amount above zero does not yet mean a grant.
 */
namespace Tidewhisker.Game;

/// <summary>Which ads and purchases give crown experience, when, and how much.</summary>
[ContentFile("crown-experience")]
public sealed class CrownExpGranterAvailabilities
{
    public required int PerAd { get; init; }
    public required Dictionary<InAppPurchase_Placement, int> PerPurchase { get; init; }

    public int GetCrownExpAmountAtLocation(GranterLocation location) =>
        !SkillTreeManager.Instance.IsSkillTreeEnabled ? 0
        : location.GranterType == GranterType.IAP
            ? PerPurchase.GetValueOrDefault((InAppPurchase_Placement)location.LocationTypeAsInt)
        : location.LocationTypeAsInt == (int)ADS_Placement.None ? 0
        : PerAd;

    public bool IsCrownExpAvailableAtLocation(GranterLocation location)
    {
        if (GetCrownExpAmountAtLocation(location) <= 0 || TournamentManager.Instance.IsInsideTournament)
            return false;

        // A free spin shows no ad.
        var isWheel = location.AdLocation is ADS_Placement.SpinWheel or ADS_Placement.SpinWheelDialog;
        // With 2 free spins left a wheel location answers false, and at 0 it answers true again.
        return !isWheel || ResourceManager.Instance.GetFreeSpinAmount() <= 0;
    }
}
