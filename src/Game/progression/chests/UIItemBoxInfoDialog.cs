namespace Tidewhisker.Game;

/// <summary>Tells what each kind of chest can hold.</summary>
public sealed class UIItemBoxInfoDialog : UpgradeDialogTween
{
    public static string Contents(ItemChest chest)
    {
        (Rarity Rarity, int Min, int Max)[] better =
            [(Rarity.Rare, chest.MinRare, chest.MaxRare), (Rarity.Epic, chest.MinEpic, chest.MaxEpic)];
        return string.Join("　", better.Where(each => each.Max > 0)
            .Select(each => $"<color={each.Rarity.Color}>{each.Rarity.Title} {each.Min}-{each.Max}件</color>")
            .Prepend($"共{chest.MinItemAmount}-{chest.MaxItemAmount}件"));
    }

    public static string Odds(ItemChest chest) =>
        $"每件有{chest.RareChance}%几率变稀有" + (chest.MaxEpic > 0 ? $"，其中{chest.EpicChance}%升为史诗" : "");
}
