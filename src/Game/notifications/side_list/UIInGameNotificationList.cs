namespace Tidewhisker.Game;

/// <summary>The column of icons at the screen's edge. Those that it has no room for wait their turn.</summary>
public sealed class UIInGameNotificationList : Component
{
    public const int MaxVisibleNotifications = 9;

    const float ListElementSpacing = 12;

    readonly List<UIInGameNotificationItem> items = [];
    readonly List<UIInGameNotificationItem> pendingItems = [];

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
            pendingItems.Add(item);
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

        while (pendingItems is [var next, ..] && items.Count < MaxVisibleNotifications)
        {
            pendingItems.RemoveAt(0);
            OnInGameNotificationCreated(next, next.InGameNotification);
        }
    }

    static float CalcYPos(int index, Node item) => -(item.Size.Y + ListElementSpacing) * index;

    void MoveItemToPositionSmoothly(int index, float seconds)
    {
        var item = items[index].Node;
        item.KillTweens();
        item.MoveY(CalcYPos(index, item), seconds);
    }
}
