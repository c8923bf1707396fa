/*
 * Fills the scroll view on its node with a row for each entry of its tab, in the book's order, and
 * redraws a row when the book reports a change to its entry.
 */
namespace Tidewhisker.Game;

/// <summary>One tab of the book. Its rows are made when it is first looked at.</summary>
public sealed class UIFishBookList(UIFishBookList.FishListType listType) : Component
{
    public enum FishListType
    {
        Common,
        Boss,
        Special,
    }

    readonly Dictionary<FishBookEntry, UIFishBookItem> items = [];

    protected override void OnCreate()
    {
        var book = FishBook.Instance;
        var (entries, color) = listType switch
        {
            FishListType.Common => (book.TierFishes, Theme.ItemCommon),
            FishListType.Boss => (book.BossFishes, Theme.ItemEpic),
            _ => (book.SpecialFishes, Theme.ItemRare),
        };

        foreach (var entry in entries)
            (items[entry] = Node.Get<ScrollView>().Content.Add(FishBookLayout.Row(color))).OnUpdateUI(entry);

        // Every created list hears of each change, and skips entries that belong to another tab.
        book.OnFishBookChanged += entry => items.GetValueOrDefault(entry)?.OnUpdateUI(entry);
    }
}
