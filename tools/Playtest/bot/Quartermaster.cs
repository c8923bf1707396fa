/*
 * Decides what gems and skill points go on, and makes the purchases through the hand. The static
 * properties only read the game's state, so a caller can ask whether there is something to do
 * before it calls the matching method. Each method first opens the screen it needs and gives up if
 * that fails. Train, WorkOnItem and Learn then judge afresh after each purchase, since levels,
 * prices and balances have moved.
 */
namespace Tidewhisker.Playtest;

/// <summary>Spends gems on cats and equipment, and skill points in the crown tree.</summary>
sealed class Quartermaster(Hand hand)
{
    static SkillManager Manager => SkillManager.Instance;

    public static bool WantsToHire =>
        Manager.UnlockCrewMemberSkill.IsAvailableForLevelUp && Manager.GetCrewMembersAvailableForPurchase().Count > 0
        && !Purse.IsAskedFor(Purse.Counters.CrewMemberLevel);

    /// <summary>The best cat if a quest asks for one, else the cheapest that there are gems to spare for.</summary>
    public static Skill? CatToTrain
    {
        get
        {
            var cats = Manager.CrewMembers.Where(cat => cat.CurrentLevel > 0 && !cat.IsMaxLevel);
            // Without a quest for it, the price must also pass IsSpare. While a hire at 100 gems
            // is being saved for, 43 is still spare, as 43 * 3 = 129 is within 130.
            var cat = Purse.IsAskedFor(Purse.Counters.CrewMemberLevel)
                ? cats.MaxBy(cat => cat.CurrentLevel)
                : cats.Where(cat => IsSpare(cat.CostForNextLevelUp)).MinBy(cat => cat.CostForNextLevelUp);
            // Tested after the choice, so a cat that is out of reach gives null and not the second
            // best.
            return cat is { IsAvailableForLevelUp: true } ? cat : null;
        }
    }

    public static Item? ItemToWorkOn => BestItems.FirstOrDefault(item => WantsLevelOf(item) || WantsToEquip(item));

    /// <summary>
    /// A node that does not raise earnings ranks at double its cost: an earning node at 5 comes
    /// before another at 3, which counts as 6.
    /// </summary>
    public static Skill? NodeToLearn =>
        Manager.SkillTreeSkills.Where(node => node.Info.HasFulfilledDependency && !node.IsMaxLevel)
            .MinBy(node => node.CostForNextLevelUp * (Earns(node.SkillBehaviours) ? 1 : 2)) is
        { IsAvailableForLevelUp: true } cheapest ? cheapest : null;

    /// <summary>
    /// Half a level extra for an equipped item keeps an equal one from pushing it out. An earning
    /// item of rarity value 1, equipped at level 4 and not ready for more, scores 3 * 3 * 4.5 =
    /// 40.5.
    /// </summary>
    static IEnumerable<Item> BestItems => ItemManager.Instance.AllItems.Where(item => item.IsOwned)
        .OrderByDescending(item => (Earns(item.SkillBehaviours) ? 3 : 1) * (2 + (int)item.Rarity)
            * (item.CurrentLevel + (item.IsReadyToLevelUp ? 1 : 0) + (item.IsEquipped ? 0.5f : 0)))
        .Take(ItemManager.MaxEquippedItems);

    public void Hire()
    {
        if (OpenTab(1))
            hand.ScrollAndTap("hireCrew", 2);
    }

    public void Train()
    {
        if (!OpenTab(1))
            return;

        while (CatToTrain is { } cat && hand.ScrollAndTap($"upgrade-{cat.AssetName}", 0.3))
        {
        }
    }

    public void WorkOnItem()
    {
        if (ItemToWorkOn is not { } item || !OpenTab(2) || !hand.ScrollAndTap(CardOf(item)))
            return;

        while (WantsLevelOf(item) && hand.Tap("upgradeItem", 0.5))
        {
        }

        // Read before the tap, which can change it. If the set is full and one of the best items
        // is not in it, at least one equipped item lies outside the best, so First has something
        // to find.
        var isFull = ItemManager.Instance.HasEquippedMaxAmount;
        if (WantsToEquip(item) && hand.Tap("equipItem") && isFull)
            hand.Tap(CardOf(ItemManager.Instance.EquippedItems.Except(BestItems).First()));
    }

    public void Learn()
    {
        if (!hand.Tap("crownButton", 1))
            return;

        while (NodeToLearn is { } node && (IsPeeking(node) || hand.ScrollAndTap(node.AssetName, 0.5))
            && hand.Tap("buyNode", 0.3))
        {
        }
    }

    /// <summary>
    /// Lets Learn buy a node that the dialog already shows without tapping it again. Without a
    /// buyNode button this is false.
    /// </summary>
    static bool IsPeeking(Skill node) =>
        Hand.Find("buyNode")?.FindAbove<SkillTreeSkillUpgradeDialog>()?.CurrentSkill == node;

    // Gems are saved for a basket or a new cat, but a small outlay does not hold those up.
    static bool IsSpare(BigInteger gems) => Season.BasketPrice is null
        && !Purse.IsAskedFor(Purse.Counters.TotalCrewMemberCounts)
        && (Manager.GetCrewMembersAvailableForPurchase().Count == 0
            || gems * 3 <= Manager.UnlockCrewMemberSkill.CostForNextLevelUp + 30);

    static bool WantsLevelOf(Item item) =>
        item is { IsReadyToLevelUp: true, HasEnoughGemsToLevelUp: true } && IsSpare(item.TotalGemsRequiredForNextLevel);

    static bool WantsToEquip(Item item) => item is { IsUnlocked: true, IsEquipped: false };

    static bool Earns(IEnumerable<SkillBehaviour> behaviours) => behaviours.Any(behaviour => behaviour.ChangeValue
        is Skills.InGameFishValueModifier or Skills.FishValueSwipeMultiplier or Skills.FishValueBoatMultiplier
        or Skills.Rod_FishTriesPerSecond or Skills.AfkCollectedValueIncrease or Skills.CommonFishPerSecond
        or Skills.CriticalStrikeFishValueChance);

    static Node? CardOf(Item item) =>
        Stage.Current.Canvas.FindAll<UIEquipmentItem>().FirstOrDefault(card => card.Item == item)?.Node;

    bool OpenTab(int tab) => hand.Tap("menuButton") && hand.Tap($"tab{tab}", 0.4);
}
