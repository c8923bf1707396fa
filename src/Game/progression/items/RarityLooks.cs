namespace Tidewhisker.Game;

public static class RarityLooks
{
    extension(Rarity rarity)
    {
        public Color Color => rarity switch
        {
            Rarity.Common => Theme.ItemCommon,
            Rarity.Rare => Theme.ItemRare,
            _ => Theme.ItemEpic,
        };

        public string Title => rarity switch { Rarity.Common => "普通", Rarity.Rare => "稀有", _ => "史诗" };
    }
}
