namespace Tidewhisker.Game;

/// <summary>A kind of chest: how many cards it holds, how rare they are, and its price in gems or patience.</summary>
[ContentFile("chests")]
public sealed class ItemChest : ScriptableObjectWithId, ISelfChecking
{
    public required string ChestName { get; init; }
    public required int Tier { get; init; }
    public required Sprite Icon { get; init; }
    public required Sprite OpenIcon { get; init; }
    public required int MinItemAmount { get; init; }
    public required int MaxItemAmount { get; init; }
    public int MinCommon { get; init; }
    public int MinRare { get; init; }
    public int MaxRare { get; init; }
    public int MinEpic { get; init; }
    public int MaxEpic { get; init; }

    /// <summary>The percent chance of a card better than common.</summary>
    public int RareChance { get; init; }

    /// <summary>The percent chance that such a card is epic.</summary>
    public int EpicChance { get; init; }

    public required int CostToPurchase { get; init; }
    public required int CostToUnlockBase { get; init; }
    public int UnlockTimeInSeconds { get; init; } = 3600;

    public int GetSecondsUntilUnlocked(int secondsPassed) =>
        int.CreateSaturating((long)UnlockTimeInSeconds - secondsPassed);

    /// <summary>Falls evenly to nothing over the wait. A clock set back never raises it above the base.</summary>
    public int GetCostToUnlock(float secondsPassed) => (int)Math.Clamp(
        MathF.Ceiling(CostToUnlockBase - secondsPassed / UnlockTimeInSeconds * CostToUnlockBase), 0, CostToUnlockBase);

    /// <summary>The guaranteed cards, then the rolled ones. A roll beyond its rarity's cap becomes a common.</summary>
    public List<Rarity> GetRandomCardRarities()
    {
        var count = Rng.Range(MinItemAmount, MaxItemAmount + 1);
        List<Rarity> cards =
        [
            .. Enumerable.Repeat(Rarity.Common, MinCommon),
            .. Enumerable.Repeat(Rarity.Rare, MinRare),
            .. Enumerable.Repeat(Rarity.Epic, MinEpic),
        ];
        while (cards.Count < count)
        {
            var rolled = !Rolls(RareChance) ? Rarity.Common : Rolls(EpicChance) ? Rarity.Epic : Rarity.Rare;
            cards.Add(cards.Count(card => card == rolled) < MostOf(rolled) ? rolled : Rarity.Common);
        }
        return cards;
    }

    public void Check(ContentCheck check)
    {
        check.That(MinItemAmount >= 1 && MinItemAmount <= MaxItemAmount, "minItemAmount", "must be 1 to the maximum");
        check.That(MinCommon + MinRare + MinEpic <= MaxItemAmount, "maxItemAmount", "is less than is guaranteed");
        check.That(MinRare <= MaxRare, "minRare", "is above the maximum");
        check.That(MinEpic <= MaxEpic, "minEpic", "is above the maximum");
        check.That(UnlockTimeInSeconds > 0, "unlockTimeInSeconds", "must be above 0");
        check.That(CostToUnlockBase >= 0, "costToUnlockBase", "must not be negative");
        check.That(check.Content.All<ItemChest>().Count(chest => chest.Id == Id) == 1, "id", "is already taken");
        foreach (var rarity in Enum.GetValues<Rarity>().Where(rarity => MostOf(rarity) > 0))
        {
            check.That(check.Content.All<Item>().Any(item => item.Rarity == rarity && !item.IsHolidayItem), "",
                $"can hold {rarity} cards, but no such item is found in chests");
        }
    }

    static bool Rolls(int chance) => Rng.Range(0, 101) <= chance;

    int MostOf(Rarity rarity) => rarity switch { Rarity.Rare => MaxRare, Rarity.Epic => MaxEpic, _ => MaxItemAmount };
}
