namespace Tidewhisker.Game;

/// <summary>One row for each content, in the scroll view on the same node.</summary>
public class UIListNormal : Component
{
    readonly List<(IListItemContent Content, UIListItem Item)> rows = [];

    public IEnumerable<UIListItem> Items => rows.Select(row => row.Item);

    protected ScrollView ScrollView => Node.Get<ScrollView>();

    public UIListItem AddItem(IListItemContent listItemContent, bool updateUi = true)
    {
        var item = listItemContent.GetPrefab();
        item.Node.Active = false;
        ScrollView.Content.Add(item);
        if (updateUi)
            item.OnUpdateUI(listItemContent);
        item.Node.Active = true;
        rows.Add((listItemContent, item));
        return item;
    }

    public void Remove(IListItemContent listItemToRemove)
    {
        var index = rows.FindIndex(row => ReferenceEquals(row.Content, listItemToRemove));
        var node = rows[index].Item.Node;
        rows.RemoveAt(index);
        node.Active = false;
        node.Destroy();
    }

    public void Clear()
    {
        while (rows.Count > 0)
            Remove(rows[0].Content);
    }
}
