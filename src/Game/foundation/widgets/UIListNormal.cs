namespace Tidewhisker.Game;

/// <summary>One row for each content, in the scroll view on the same node.</summary>
public class UIListNormal : Component
{
    // Enough for a frame to stay in its budget: a row and its texts take a few tenths of a millisecond to build.
    const int RowsAddedAboveInAFrame = 3;

    readonly List<(IListItemContent Content, UIListItem Item)> rows = [];
    readonly List<IListItemContent> waitingAbove = [];
    bool isPositioning;

    /// <summary>The rows built so far, from the top.</summary>
    public IEnumerable<UIListItem> Items => rows.Select(row => row.Item);

    /// <summary>What the rows built so far show, from the top.</summary>
    public IEnumerable<IListItemContent> Contents => rows.Select(row => row.Content);

    protected ScrollView ScrollView => Node.Get<ScrollView>();

    public UIListItem AddItem(IListItemContent listItemContent, bool updateUi = true)
    {
        var item = Build(listItemContent, updateUi);
        rows.Add((listItemContent, item));
        isPositioning = true;
        return item;
    }

    /// <summary>
    /// Puts rows above the ones there, in order, but builds them a few a frame from the nearest up, keeping what is
    /// in view where it is. A long list that opens at its end thus builds on its first frame only what is seen.
    /// </summary>
    protected void AddAboveInTime(IEnumerable<IListItemContent> contents) => waitingAbove.InsertRange(0, contents);

    public void Remove(IListItemContent listItemToRemove)
    {
        if (waitingAbove.Remove(listItemToRemove))
            return;

        var index = rows.FindIndex(row => ReferenceEquals(row.Content, listItemToRemove));
        var node = rows[index].Item.Node;
        rows.RemoveAt(index);
        node.Active = false;
        node.Destroy();
        isPositioning = true;
    }

    /// <summary>Removes each of these in turn. They are copied first, so the list's own contents will do.</summary>
    public void Remove(IEnumerable<IListItemContent> listItemsToRemove)
    {
        foreach (var content in listItemsToRemove.ToArray())
            Remove(content);
    }

    public void Clear()
    {
        waitingAbove.Clear();
        Remove(Contents);
    }

    /// <summary>Tells every row on show where it now lies, once the layout has placed the rows.</summary>
    public void OnListPositioningFinished()
    {
        if (CameraMovement.InstanceOrNull is not { } camera)
            return;

        foreach (var (_, item) in rows)
        {
            if (item.Node.ActiveInScene)
                item.SetSizes(camera.PixelRelation);
        }
    }

    protected override void OnEnable() => isPositioning = true;

    // The rows have their places only once the layout pass that follows a change has run.
    protected override void OnAfterLayout()
    {
        if (!isPositioning)
            return;

        isPositioning = false;
        OnListPositioningFinished();
    }

    protected override void OnFrame()
    {
        if (waitingAbove.Count == 0)
            return;

        var content = ScrollView.Content;
        var heightBefore = content.Size.Y;
        for (var added = 0; added < RowsAddedAboveInAFrame && waitingAbove.Count > 0; added++)
        {
            var next = waitingAbove[^1];
            waitingAbove.RemoveAt(waitingAbove.Count - 1);
            var item = Build(next, updateUi: true);
            item.Node.SiblingIndex = 0;
            rows.Insert(0, (next, item));
        }

        isPositioning = true;

        content.FindAbove<LayoutGroup>()?.Arrange();
        ScrollView.Offset += new Vector2(0, content.Size.Y - heightBefore);
    }

    UIListItem Build(IListItemContent listItemContent, bool updateUi)
    {
        var item = listItemContent.GetPrefab();
        item.Node.Active = false;
        ScrollView.Content.Add(item);
        if (updateUi)
            item.OnUpdateUI(listItemContent);
        item.Node.Active = true;
        return item;
    }
}
