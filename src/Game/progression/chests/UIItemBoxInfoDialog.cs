namespace Tidewhisker.Game;

/// <summary>Tells what each kind of chest can hold.</summary>
public sealed class UIItemBoxInfoDialog : UpgradeDialogTween
{
    public static string Contents(ItemChest chest)
    {
        (Rarity Rarity, int Min, int Max)[] better =
            [(Rarity.Rare, chest.MinRare, chest.MaxRare), (Rarity.Epic, chest.MinEpic, chest.MaxEpic)];
        return string.Join("　", better.Where(each => each.Max > 0)
            .Select(each => Texts.Format("chests.rarityRange", ("color", each.Rarity.Color),
                ("rarity", each.Rarity.Title), ("min", each.Min), ("max", each.Max)))
            .Prepend(Texts.Format("chests.totalRange", ("min", chest.MinItemAmount), ("max", chest.MaxItemAmount))));
    }

    public static string Odds(ItemChest chest) =>
        Texts.Format("chests.rareChance", ("chance", chest.RareChance))
            + (chest.MaxEpic > 0 ? Texts.Format("chests.epicChance", ("chance", chest.EpicChance)) : "");
}
