/*
 * Fills the card's lines and portraits each time it is enabled, and hides those for goods the pack
 * does not hold. Purchase goes through the pending blocker, whose callback runs only for a
 * completed purchase; there the offer is claimed, then the sale is reported under its tier's name.
 */
namespace Tidewhisker.Game;

/// <summary>A special offer's card, in the shop or in its dialog.</summary>
public sealed class UISpecialOfferItem(SpecialOffer offer) : Component
{
    internal Label crewAmountLabel = null!;
    internal Label gemAmountLabel = null!;
    internal Label crownAmountLabel = null!;
    internal Label freeSpinAmountLabel = null!;
    internal Node[] randomCrewMemberPortraits = [];

    public void Purchase() => UIIAPPendingBlocker.Instance.Buy(offer.ItemId, () =>
    {
        // Claiming ends the offer, at which the shop destroys its card, so what follows uses only
        // the offer.
        offer.Claim();
        Analytics.Send(offer.PriceTier switch
        {
            SpecialOffer.SpecialOfferPriceTier.Starter => "SPOffer_stater_buysuccess",
            SpecialOffer.SpecialOfferPriceTier.SmallWeekend => "SPOffer_week1_buysuccess",
            SpecialOffer.SpecialOfferPriceTier.MediumWeekend => "SPOffer_week2_buysuccess",
            _ => "SPOffer_week3_buysuccess",
        });
    });

    protected override void OnEnable()
    {
        var cats = offer.CrewMemberCount;
        Show(crewAmountLabel, cats > 0, Texts.Format("special.cats", ("cats", cats)));
        Show(gemAmountLabel, offer.ContainsGems, Texts.Format("special.gems", ("gems", offer.GemAmount)));
        Show(crownAmountLabel, offer.ContainsCrownExp,
            Texts.Format("special.crownExperience", ("experience", offer.CrownExpAmount)));
        Show(freeSpinAmountLabel, offer.ContainsFreeSpins,
            Texts.Format("special.freeSpins", ("spins", offer.FreeSpins)));
        // With three portraits and two cats to be had, indexes 0 and 1 show and 2 is hidden.
        foreach (var (index, portrait) in randomCrewMemberPortraits.Index())
            portrait.Active = index < cats;
    }

    static void Show(Label line, bool isShown, string text) => (line.Node.Active, line.Text) = (isShown, text);
}
