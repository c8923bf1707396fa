/*
 * Turns gifts into RewardLook values for reward tiles. One Of overload reads a rolled gift and
 * shows exact amounts; the other reads a table row and shows ranges or a percentage of what may
 * come. Both skip absent parts and share the small helpers at the end, which keep icon, colour and
 * scale the same in both views. Both are iterators, so they read their argument while the caller
 * enumerates, not at the call.
 */
namespace Tidewhisker.Game;

/// <summary>The icon and colour of each kind of reward, for the daily catch and the Christmas calendar.</summary>
public static class RewardVisualAttributes
{
    /// <summary>
    /// Icon scale for chests, gems, crown and fishing experience; the other looks keep the default
    /// of 1.
    /// </summary>
    const float Inset = 0.8f;

    public static readonly Color GemRewardBgColor = Theme.GemReward;
    public static readonly Color ItemBoxBgColor = Theme.ItemBoxReward;
    public static readonly Color FishExpColor = Theme.FishExperienceReward;
    public static readonly Color CrownExpColor = Theme.CrownExperienceReward;
    public static readonly Color FishColor = Theme.FishReward;
    public static readonly Color FreeSpinColor = Theme.FreeSpinReward;

    public static Color GetItemColor(Rarity rarity) => rarity.Color.Lighter(0.3f);

    /// <summary>One look for each part of a gift, in the order that they are shown.</summary>
    public static IEnumerable<RewardLook> Of(DailyGiftContent gift)
    {
        if (gift.Chest is { } chest)
            yield return Chest(chest);
        if (gift.HasGems)
            yield return Gems($"{gift.Gems}");
        if (gift.HasFreeSpins)
            yield return FreeSpin();
        if (gift.Fish is { } fish)
            yield return Fish(fish);
        if (gift.Item is { } fixedItem)
            yield return Item(fixedItem);
        // The first item gets its own moment, and the later ones join it. With three kinds, the
        // second and third appear together with the first.
        foreach (var (index, (item, count)) in gift.Items.Index())
            yield return new(item.Icon, GetItemColor(item.Rarity), $"x{count}") { JoinsPrevious = index > 0 };
        if (gift.HasCrownExp)
            yield return CrownExp(gift.CrownExp);
        if (gift.HasFishingExp)
            yield return FishingExp(CashFormatter.SimpleToCashRepresentation(gift.FishingExp, 0, false, false, "N0"));
        // IsInfo makes this tile appear quietly even among rewards that were won.
        if (gift.Grantable is { } grant)
            yield return new(grant.Icon, grant.IconBg, $"x{grant.Amount}") { IsInfo = true };
    }

    /// <summary>One look for each thing that a row may give.</summary>
    public static IEnumerable<RewardLook> Of(DailyGiftContentPossibilities row)
    {
        if (row.Chest is { } chest)
            yield return Chest(chest);
        // Tests the upper end, so a row that may give nothing still shows its range, such as 0-5.
        if (row.MaxGems > 0)
            yield return Gems($"{row.MinGems}-{row.MaxGems}");
        if (row.ChanceForFreeSpin > 0)
            yield return FreeSpin();
        if (row.Fish is { } fish)
            yield return Fish(fish);
        if (row.Item is { } item)
            yield return Item(item);
        // One tile stands for all the draws, since the items are not known before the roll. Two
        // draws of 1 to 3 copies read as 2-6.
        if (row.MaxItems > 0)
        {
            yield return new(Sprite.Named("daily/tackle-bag"), GetItemColor(Rarity.Common),
                $"{row.DiffItems * row.MinItems}-{row.DiffItems * row.MaxItems}");
        }
        // The same skill tree test as in the roll, so the row does not promise crown experience
        // that the gift would set to 0. The with expression copies the shared look and asks for
        // the chime.
        if (row.CrownExp > 0 && SkillTreeManager.Instance.IsSkillTreeEnabled)
            yield return CrownExp(row.CrownExp) with { IsInfo = false };
        if (row.Grantable is { } grant)
            yield return new(grant.Icon, grant.IconBg, $"{grant.Amount}");
        // The amount depends on the prestige level at the time of the roll, so only the percentage
        // can be shown here.
        if (row.FishingExpProcentOfCurrent > 0)
            yield return FishingExp($"+{row.FishingExpProcentOfCurrent}%");
    }

    static RewardLook Chest(ItemChest chest) => new(chest.Icon, ItemBoxBgColor, "x1", Inset);

    /// <summary>
    /// Takes text, because a gift passes one number and a row passes a range.
    /// </summary>
    static RewardLook Gems(string amount) =>
        new(Sprite.Named("icons/gem"), GemRewardBgColor, $"{amount}<sprite name=gem>", Inset);

    static RewardLook FreeSpin() => new(Sprite.Named("icons/wheel"), FreeSpinColor, "x1");

    static RewardLook Fish(FishAttributes fish) => new(fish.FishIcon, FishColor, "x1");

    static RewardLook Item(Item item) => new(item.Icon, item.IconBgColor, "x1");

    static RewardLook CrownExp(int amount) => new(Sprite.Named("icons/crown"), CrownExpColor, $"{amount}", Inset);

    static RewardLook FishingExp(string amount) => new(Sprite.Named("crown/experience"), FishExpColor, amount, Inset);
}
