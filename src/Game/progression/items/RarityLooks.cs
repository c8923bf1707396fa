/*
 * Gives a rarity its theme colour and translated title as extension properties.
 */
namespace Tidewhisker.Game;

public static class RarityLooks
{
    extension(Rarity rarity)
    {
        // Epic is the discard case in both switches, so an added rarity would look like Epic.
        public Color Color => rarity switch
        {
            Rarity.Common => Theme.ItemCommon,
            Rarity.Rare => Theme.ItemRare,
            _ => Theme.ItemEpic,
        };

        public string Title => rarity switch
        {
            Rarity.Common => Texts.Get("items.common"),
            Rarity.Rare => Texts.Get("items.rare"),
            _ => Texts.Get("items.epic")
        };
    }
}
