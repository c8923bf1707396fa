/*
 * Holds the terms of one pack, derives what it can deliver right now, and carries out a paid
 * claim. What changes during play sits in the record that SpecialOfferManager keeps for the offer.
 * Claim writes that record, raises OnSpecialOfferClaimed with the drawn goods, which the manager
 * answers by granting them, and then ends the offer through CheckDuration. The store item follows
 * from the price tier, and the placement and crown experience follow from that item.
 */
namespace Tidewhisker.Game;

/// <summary>A pack sold for money for a limited time: after a quest, or on its day of the week.</summary>
[ContentFile("special-offers")]
public sealed partial class SpecialOffer : ScriptableObjectWithId, ISelfChecking
{
    public enum SpecialOfferPriceTier
    {
        Starter,
        SmallWeekend,
        MediumWeekend,
        UltimateWeekend,
    }

    public enum SpecialOfferShowType
    {
        QuestCompletion,
        DayOfWeek,
    }

    /// <summary>What one purchase hands over.</summary>
    public sealed record Content(int GemAmount, int FreeSpins, IReadOnlyList<Skill> CrewMembers);

    public event Action<SpecialOffer, Content>? OnSpecialOfferClaimed;

    /// <summary>The title. It keys the saved purchase record too.</summary>
    public required string OfferName { get; init; }

    public required Sprite Picture { get; init; }
    public required Color Color { get; init; }
    public required SpecialOfferPriceTier PriceTier { get; init; }
    public SpecialOfferShowType ShowType { get; init; } = SpecialOfferShowType.DayOfWeek;
    public DayOfWeek ShowDay { get; init; } = DayOfWeek.Monday;
    public Quest? ShowOnQuestComplete { get; init; }
    public required int DurationInSeconds { get; init; }
    public int GemAmount { get; init; }
    public int FreeSpins { get; init; }
    public int CrewAmount { get; init; }
    public bool RandomBetweenAllCrewMembers { get; init; }
    public IReadOnlyList<Skill> RandomBetweenCrewMembers { get; init; } = [];

    public string ItemId => PriceTier switch
    {
        SpecialOfferPriceTier.Starter => FishStoreAssets.SPECIAL_OFFER_STARTER_ITEM_ID,
        SpecialOfferPriceTier.SmallWeekend => FishStoreAssets.SPECIAL_OFFER_1_ITEM_ID,
        SpecialOfferPriceTier.MediumWeekend => FishStoreAssets.SPECIAL_OFFER_2_ITEM_ID,
        _ => FishStoreAssets.SPECIAL_OFFER_3_ITEM_ID,
    };

    public InAppPurchase_Placement IAPPlacement => FishStoreAssets.GetIAPPlacement(ItemId);

    public int CrownExpAmount =>
        CrownExpGranterManager.Instance.GetCrownExpAmountAtLocation(GranterLocation.Create(IAPPlacement));

    public bool ContainsGems => GemAmount > 0;
    public bool ContainsFreeSpins => FreeSpins > 0;
    public bool ContainsCrownExp => CrownExpAmount > 0;
    /// <summary>
    /// With CrewAmount 3 and two cats left at level 0 this gives 2, the same number that
    /// DrawCrewMembers would hand over.
    /// </summary>
    public int CrewMemberCount => Math.Min(CatsAshore.Count(), CrewAmount);

    /// <summary>
    /// Evaluated anew at each use, so the count follows the cats' current levels.
    /// </summary>
    IEnumerable<Skill> CatsAshore =>
        (RandomBetweenAllCrewMembers ? SkillManager.Instance.CrewMembers : RandomBetweenCrewMembers)
            .Where(cat => cat is { CurrentLevel: 0, Info.IsFacebookCrew: false });

    public void Claim()
    {
        // Dated anew, or an offer bought in a run that began yesterday would be back after a restart.
        Mine.ThisWeek = new PurchaseRecordThisWeek(Clock.LocalNow, IsPurchase: true);
        SavePurchaseRecord();
        OnSpecialOfferClaimed?.Invoke(this, new Content(GemAmount, FreeSpins, DrawCrewMembers()));
        // With the start put back, CheckDuration finds no time left and ends the offer at once. If
        // it ran out while the purchase was pending, the end was already notified and is not
        // raised twice.
        Mine.LastActivated = Clock.Instant(0);
        CheckDuration();
    }

    public void Check(ContentCheck check)
    {
        check.That(DurationInSeconds is > 0 and <= 86400, "durationInSeconds", "must be above 0 and at most a day");
        // The "is" test binds tighter than ==, so a weekly offer must have no quest and a quest
        // offer must have one.
        check.That(IsWeekly == ShowOnQuestComplete is null, "showOnQuestComplete", "goes with QuestCompletion only");
        check.That(FreeSpins <= 1, "freeSpins", "promises more than the one spin that the wheel holds");
    }

    // Cats that can be had in no other way only make up the number.
    List<Skill> DrawCrewMembers()
    {
        var bySource = CatsAshore.ToLookup(cat => cat.Info.IsOnlyAvailableThroughPurchase);
        // For CrewAmount 3, two ordinary cats leave room for one purchase-only cat; five ordinary
        // ones make Take(-2), which adds none.
        List<Skill> candidates = [.. bySource[false], .. bySource[true].Take(CrewAmount - bySource[false].Count())];
        List<Skill> drawn = [];
        while (drawn.Count < CrewAmount && candidates.Count > 0)
        {
            drawn.Add(Rng.Pick(candidates));
            candidates.Remove(drawn[^1]);
        }
        return drawn;
    }
}
