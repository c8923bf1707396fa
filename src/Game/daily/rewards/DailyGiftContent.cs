/*
 * Holds the result of one roll and pays it out. DailyGiftRewards fills it, RewardVisualAttributes
 * turns it into tiles, and DailyGiftManager calls Grant and then GrantFishingExp. Parts that are
 * null, zero or empty are skipped, so a gift may hold any mix.
 */
namespace Tidewhisker.Game;

/// <summary>One rolled gift.</summary>
public sealed class DailyGiftContent
{
    public ItemChest? Chest { get; init; }
    public Skill? CrewMember { get; init; }
    public Item? Item { get; init; }
    public FishAttributes? Fish { get; init; }
    /// <summary>
    /// The property is init-only but the dictionary can still change: DailyGiftManager clears it
    /// before granting when the streak is at most 1, so those items are neither paid nor shown.
    /// </summary>
    public Dictionary<Item, int> Items { get; init; } = [];
    public int Gems { get; init; }
    public int CrownExp { get; init; }
    public int FreeSpins { get; init; }
    public int FishingExp { get; init; }
    public Base_Grant? Grantable { get; init; }

    public bool HasChest => Chest is not null;
    public bool HasGems => Gems > 0;
    public bool HasCrownExp => CrownExp > 0;
    public bool HasFreeSpins => FreeSpins > 0;
    public bool HasFishingExp => FishingExp > 0;

    /// <summary>Hands over all but the fishing experience, which goes to a counter of the giver's own.</summary>
    public void Grant(string contentId, ResourceChangeReason reason)
    {
        // Nothing records that the gift was paid, so call this once for each gift.
        var resources = ResourceManager.Instance;
        if (HasChest)
            ChestManager.Instance.CreateReceivedChest(Chest);
        if (CrewMember is not null)
            PurchaseCrewMemberHandler.Instance.GetCrewMember(CrewMember, reason);
        if (Fish is not null)
            FishBook.Instance.TryAddToBook(Fish, Fish.BaseWeight);
        Item?.ChangeItemAmount(1, reason);
        foreach (var (item, count) in Items)
            item.ChangeItemAmount(count, reason);
        if (HasGems)
            resources.GiveGems(Gems, Earning(Gems, ResourceType.Gems));
        if (HasFreeSpins)
            resources.GiveFreeSpin();
        if (HasCrownExp)
            resources.GiveCrownExp(CrownExp, Earning(CrownExp, ResourceType.CrownExp));
        Grantable?.Grant(contentId, reason);

        // Ties each amount to the contentId and reason of this call.
        ResourceChangeData Earning(int amount, ResourceType type) =>
            ResourceChangeData.Earn(contentId, amount, type, reason);
    }

    public void GrantFishingExp(Skill counter)
    {
        // The sum is made as a long and then clamped: level 2,147,483,000 plus 1,000 gives
        // 2,147,483,647 instead of wrapping to a negative number.
        if (HasFishingExp)
            counter.SetCurrentLevel(int.CreateSaturating((long)counter.CurrentLevel + FishingExp), LevelChange.LevelUp);
    }
}
