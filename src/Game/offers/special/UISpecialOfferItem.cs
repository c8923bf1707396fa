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
        offer.Claim();
        Analytics.Send(offer.PriceTier == SpecialOffer.SpecialOfferPriceTier.Starter
            ? "SPOffer_stater_buysuccess"
            : $"SPOffer_week{(int)offer.PriceTier}_buysuccess");
    });

    protected override void OnEnable()
    {
        var cats = offer.CrewMemberCount;
        Show(crewAmountLabel, cats, $"随机猫咪+{cats}");
        Show(gemAmountLabel, offer.GemAmount, $"钻石{offer.GemAmount}<sprite=0>");
        Show(crownAmountLabel, offer.CrownExpAmount, $"钓鱼天赋经验+{offer.CrownExpAmount}<sprite=2>");
        Show(freeSpinAmountLabel, offer.FreeSpins, $"幸运转盘+{offer.FreeSpins}");
        foreach (var (index, portrait) in randomCrewMemberPortraits.Index())
            portrait.Active = index < cats;
    }

    static void Show(Label line, int amount, string text) => (line.Node.Active, line.Text) = (amount > 0, text);
}
