namespace Tidewhisker.Game;

/// <summary>
/// The column of icons at the screen's edge. Those that it has no room for wait their turn, first come first served.
/// </summary>
public sealed class UIInGameNotificationList : Component
{
    public const int MaxVisibleNotifications = 9;

    const float ListElementSpacing = 12;

    readonly List<UIInGameNotificationItem> items = [];
    readonly List<UIInGameNotificationItem> pendingItems = [];
    readonly List<UIInGameNotificationItem> itemsAside = [];

    /// <summary>Top to bottom.</summary>
    public IReadOnlyList<UIInGameNotificationItem> Items => items;

    /// <summary>The notifications whose icons wait for room, the next to come in first.</summary>
    public IEnumerable<InnerGameNotify> Waiting => pendingItems.Select(item => item.InGameNotification);

    /// <summary>The dialogs of the icons on show, top to bottom.</summary>
    public List<InnerGameNotifyDialog> ActiveUIInGameNotificationDialogs => items.ConvertAll(item => item.Dialog);

    public List<UIInGameNotificationItem> GetUIItem(InnerGameNotify.IN_GAME_NOTIFY type) =>
        items.FindAll(item => item.IGNType == type);

    /// <summary>Those of the icons on show whose notification is of exactly that class.</summary>
    public List<InnerGameNotifyDialog> ActiveUIInGameNotificationDialogsOfType<T>() where T : InnerGameNotify =>
        [.. items.Where(item => item.InGameNotification.GetType() == typeof(T)).Select(item => item.Dialog)];

    public void OnInGameNotificationCreated(UIInGameNotificationItem item, InnerGameNotify ign)
    {
        NotificationAnalytics.Appeared(ign.Type);
        if (ign.HasExpired)
        {
            item.Node.Destroy();
        }
        else if (items.Count >= MaxVisibleNotifications)
        {
            item.Node.Active = false;
            pendingItems.Add(item);
        }
        else
        {
            Show(item);
        }
    }

    public void OnInGameNotificationRemoved(InnerGameNotify ign)
    {
        if (items.FindIndex(item => item.InGameNotification == ign) is >= 0 and var index)
        {
            NotificationAnalytics.Removed(ign.Type);
            items[index].Node.Destroy();
            TakeOut(index);
        }
        else if (pendingItems.Find(item => item.InGameNotification == ign) is { } pending)
        {
            pendingItems.Remove(pending);
            pending.Node.Destroy();
        }

        AdmitPending();
    }

    /// <summary>
    /// Shows a waiting icon at once, for something that must be opened now. In a full column the newest icon makes
    /// room, and comes back first.
    /// </summary>
    public UIInGameNotificationItem? BringIn(InnerGameNotify ign)
    {
        if (items.Find(item => item.InGameNotification == ign) is { } shown)
            return shown;
        if (pendingItems.Find(item => item.InGameNotification == ign) is not { } waiting)
            return null;

        pendingItems.Remove(waiting);
        if (items.Count >= MaxVisibleNotifications)
        {
            var newest = items[^1];
            TakeOut(items.Count - 1);
            newest.Node.KillTweens();
            newest.Node.Active = false;
            pendingItems.Insert(0, newest);
        }

        Show(waiting);
        return waiting;
    }

    public void SetAsideAllBut(InnerGameNotify.IN_GAME_NOTIFY kept)
    {
        itemsAside.AddRange(items.Concat(pendingItems).Where(item => item.IGNType != kept));
        items.RemoveAll(itemsAside.Contains);
        pendingItems.RemoveAll(itemsAside.Contains);
        itemsAside.ForEach(item => (item.Node.Alpha, item.Node.Touchable) = (0, false));
        Arrange();
    }

    /// <param name="order">The notifications that are still active.</param>
    public void Restore(List<InnerGameNotify> order)
    {
        foreach (var item in itemsAside)
        {
            (item.Node.Alpha, item.Node.Touchable) = (1, true);
            if (!order.Contains(item.InGameNotification))
                item.Node.Destroy();
            else
                (item.Node.Active ? items : pendingItems).Add(item);
        }

        itemsAside.Clear();
        items.Sort((a, b) => order.IndexOf(a.InGameNotification) - order.IndexOf(b.InGameNotification));
        Arrange();
    }

    static float CalcYPos(int index, Node item) => -(item.Size.Y + ListElementSpacing) * index;

    void Show(UIInGameNotificationItem item)
    {
        items.Add(item);
        item.Node.Active = true;
        Node.Add(item.Node.Pinned(Anchor.Top, 0, -Node.Size.Y));
        MoveItemToPositionSmoothly(items.Count - 1, 1);
    }

    /// <summary>Those below close the gap.</summary>
    void TakeOut(int index)
    {
        items.RemoveAt(index);
        for (var below = index; below < items.Count; below++)
            MoveItemToPositionSmoothly(below, 0.3f);
    }

    void Arrange()
    {
        for (var index = 0; index < items.Count; index++)
            MoveItemToPositionSmoothly(index, 0.3f);
        AdmitPending();
    }

    void AdmitPending()
    {
        while (pendingItems is [var next, ..] && items.Count < MaxVisibleNotifications)
        {
            pendingItems.RemoveAt(0);
            OnInGameNotificationCreated(next, next.InGameNotification);
        }
    }

    void MoveItemToPositionSmoothly(int index, float seconds)
    {
        var item = items[index].Node;
        item.KillTweens();
        item.MoveY(CalcYPos(index, item), seconds);
    }
}
