namespace Tidewhisker.Game;

/// <summary>The column of icons at the screen's edge. Those that it has no room for wait their turn.</summary>
public sealed class UIInGameNotificationList : Component
{
    public const int MaxVisibleNotifications = 9;

    const float ListElementSpacing = 12;

    readonly List<UIInGameNotificationItem> items = [];
    readonly List<UIInGameNotificationItem> pendingItems = [];
    readonly List<UIInGameNotificationItem> itemsAside = [];

    /// <summary>Top to bottom.</summary>
    public IReadOnlyList<UIInGameNotificationItem> Items => items;

    public List<UIInGameNotificationItem> GetUIItem(InnerGameNotify.IN_GAME_NOTIFY type) =>
        items.FindAll(item => item.IGNType == type);

    public void OnInGameNotificationCreated(UIInGameNotificationItem item, InnerGameNotify ign)
    {
        NotificationAnalytics.Appeared(ign.Type);
        if (ign.HasExpired)
        {
            item.Node.Destroy();
        }
        else if (items.Count >= MaxVisibleNotifications)
        {
            // These take the place of the one before, or a full list would hide the player's lead and the day's catch.
            pendingItems.Insert(ign is INotifyQuest or INotifyDailyGift ? 0 : pendingItems.Count, item);
        }
        else
        {
            items.Add(item);
            Node.Add(item.Node.Pinned(Anchor.Top, 0, -Node.Size.Y));
            MoveItemToPositionSmoothly(items.Count - 1, 1);
        }
    }

    public void OnInGameNotificationRemoved(InnerGameNotify ign)
    {
        if (items.FindIndex(item => item.InGameNotification == ign) is >= 0 and var index)
        {
            NotificationAnalytics.Removed(ign.Type);
            items[index].Node.Destroy();
            items.RemoveAt(index);
            for (var below = index; below < items.Count; below++)
                MoveItemToPositionSmoothly(below, 0.3f);
        }
        else if (pendingItems.Find(item => item.InGameNotification == ign) is { } pending)
        {
            pendingItems.Remove(pending);
            pending.Node.Destroy();
        }

        AdmitPending();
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
                (item.Node.Parent is null ? pendingItems : items).Add(item);
        }

        itemsAside.Clear();
        items.Sort((a, b) => order.IndexOf(a.InGameNotification) - order.IndexOf(b.InGameNotification));
        Arrange();
    }

    static float CalcYPos(int index, Node item) => -(item.Size.Y + ListElementSpacing) * index;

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
