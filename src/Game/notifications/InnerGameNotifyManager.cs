namespace Tidewhisker.Game;

/// <summary>Owns the active notifications: creates each with its item, expires them, saves and restores them.</summary>
// It starts the events once the trusted clock's start says what time it is.
[StartsAfter(typeof(SkillManager))]
[StartsBefore(typeof(TimeManager))]
public sealed partial class InnerGameNotifyManager(
    NotificationRegistry registry, UIInGameNotificationList list, Node dialogCanvas) : Component, ISingleton
{
    readonly List<InnerGameNotify> activeNotifications = [];

    public event Action<UIInGameNotificationItem, InnerGameNotify>? OnInGameNotificationCreated;
    public event Action<InnerGameNotify>? OnInGameNotificationRemoved;
    public event Action<InnerGameNotify>? OnInGameNotificationOpened;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<InnerGameNotify> ActiveNotifications => activeNotifications;

    /// <summary>Notifications of one kind are never merged: a caller that wants at most one looks first.</summary>
    public T Create<T>(T ign) where T : InnerGameNotify => Create(ign, registry.BuildItem(ign.Type));

    /// <summary>For a notification that brings its own item, where the kind's template will not do.</summary>
    public T Create<T>(T ign, UIInGameNotificationItem item) where T : InnerGameNotify
    {
        item.Init(ign, this, dialogCanvas);
        activeNotifications.Add(ign);
        OnInGameNotificationCreated?.Invoke(item, ign);
        ign.OnCreated();
        return ign;
    }

    public void Remove(InnerGameNotify ign)
    {
        if (activeNotifications.Remove(ign) | setAside?.Remove(ign) == true)
            OnInGameNotificationRemoved?.Invoke(ign);
    }

    public void ClearIGNs()
    {
        foreach (var ign in Enumerable.Reverse(activeNotifications.ToArray()))
            Remove(ign);
    }

    public List<InnerGameNotify> GetActiveNotifications(InnerGameNotify.IN_GAME_NOTIFY type) =>
        activeNotifications.FindAll(ign => ign.Type == type);

    public int NumberOfIGNsWithType(InnerGameNotify ign) => activeNotifications.Count(each => each.Type == ign.Type);

    public bool IsAnyIGNActiveOfType<T>() where T : InnerGameNotify =>
        activeNotifications.Exists(static ign => ign.GetType() == typeof(T));

    public UIInGameNotificationList InGameNotificationList => list;

    /// <summary>The items on show; those that wait for room are not among them.</summary>
    public List<UIInGameNotificationItem> GetUIInGameNotificationItem(InnerGameNotify.IN_GAME_NOTIFY type) =>
        list.GetUIItem(type);

    /// <summary>An icon that waits for room in the side list is brought in first.</summary>
    public InnerGameNotifyDialog? OpenFirstOccurrenceOfIGN<T>() where T : InnerGameNotify =>
        OpenFirst(ign => ign.GetType() == typeof(T));

    public InnerGameNotifyDialog? OpenFirstOccurrenceOfIGN(InnerGameNotify ign) => OpenFirst(each => each == ign);

    /// <summary>Shows the icon of an active notification now, whether or not the side list has room for it.</summary>
    public UIInGameNotificationItem? BringIntoView(InnerGameNotify ign) => list.BringIn(ign);

    public void NotifyIGNOpened(InnerGameNotify ign) => OnInGameNotificationOpened?.Invoke(ign);

    public void SaveIGNs() => SavedNotifications.Write(activeNotifications);

    public void LoadSavedIGNs()
    {
        foreach (var ign in SavedNotifications.Read(registry))
            Log.Guard(() => Create(ign));
    }

    protected override void OnCreate()
    {
        OnInGameNotificationCreated += list.OnInGameNotificationCreated;
        OnInGameNotificationRemoved += list.OnInGameNotificationRemoved;
        SkillManager.Instance.OnSkillsReset += SkillManager_OnSkillsReset;
        SkillManager.Instance.OnSkillUnlocked += SkillManager_OnSkillUnlocked;
        SkillManager.Instance.OnSkillLevelChanged += SkillManager_OnSkillLevelChanged;
    }

    protected override void OnStart()
    {
        LoadSavedIGNs();
        TimeManager.Instance.OnInitializedWithInternetTime +=
            (_, _) => CheckForAndCreateTimePeriodSpecificIGNs(showInfoTab: false);
    }

    protected override void OnFrame()
    {
        // A listener may remove others as one expires.
        for (var i = activeNotifications.Count - 1; i >= 0; i = Math.Min(i, activeNotifications.Count) - 1)
        {
            if (activeNotifications[i] is not { HasExpired: true } expired)
                continue;

            expired.NotifyExpired();
            Remove(expired);
        }
    }

    protected override void OnSave() => SaveIGNs();

    void SkillManager_OnSkillsReset() => activeNotifications.FindAll(ign => ign.RemoveOnReset).ForEach(Remove);

    void SkillManager_OnSkillUnlocked(Skill skill)
    {
        if (!skill.Info.IgnoreIGN)
            Create(new IGNNewCrew(skill, isNewCrew: true));
    }

    // A cat that joins by some other road no longer offers to.
    void SkillManager_OnSkillLevelChanged(Skill skill, LevelChange change)
    {
        if (skill is { Info.IsCrew: true, CurrentLevel: 1 } && change == LevelChange.LevelUpFree
            && activeNotifications.OfType<IGNNewCrew>().FirstOrDefault(ign => ign.Skill == skill) is { } offer)
            Remove(offer);
    }

    // A dialog goes back into its icon when it closes, so one that waits for room is shown before it opens.
    InnerGameNotifyDialog? OpenFirst(Func<InnerGameNotify, bool> matches)
    {
        var dialog = list.ActiveUIInGameNotificationDialogs.Find(shown => matches(shown.GetInGameNotification()))
            ?? (list.Waiting.FirstOrDefault(matches) is { } waiting ? list.BringIn(waiting)?.Dialog : null);
        dialog?.Open();
        return dialog;
    }
}
