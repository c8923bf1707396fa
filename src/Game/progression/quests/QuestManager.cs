namespace Tidewhisker.Game;

/// <summary>Leads the player along the quest chain. The quest skill's level is the place in it.</summary>
// Its start takes up the quest's notification if the saved ones brought it back.
[StartsAfter(typeof(SkillManager), typeof(InnerGameNotifyManager))]
public sealed class QuestManager : Component, ISingleton
{
    static readonly Vector2 gemsRiseFrom = new(100, -220);

    readonly IReadOnlyList<Quest> quests = Content.All<Quest>();
    readonly QuestCounters counters = Content.Settings<QuestCounters>();

    // What each quest has come to, kept here so that the quests stay as they were loaded.
    readonly Dictionary<Quest, QuestRecord> records = [];

    public event Action<Quest>? OnQuestProgress;
    public event Action<Quest>? OnQuestCompleted;

    /// <summary>The quest skill, the quest claimed, and the next one unless that was the last.</summary>
    public event Action<Skill, Quest, Quest?>? OnQuestClaimed;

    public Quest? CurrentQuest => quests.ElementAtOrDefault(GetTaskIndex());

    /// <summary>The number of quests in the chain.</summary>
    public int ChainLength => quests.Count;

    static Skill QuestSkill => SkillManager.Instance.QuestSkill;

    public int GetTaskIndex() => QuestSkill.CurrentLevel;

    public bool IsClaimed(Quest quest)
    {
        // Asked every second, by a button that waits for an event: a loop, since taking part of a list is a new one.
        var claimed = Math.Min(GetTaskIndex(), quests.Count);
        for (var i = 0; i < claimed; i++)
        {
            if (EqualityComparer<Quest>.Default.Equals(quests[i], quest))
                return true;
        }

        return false;
    }

    internal QuestRecord RecordOf(Quest quest)
    {
        if (!records.TryGetValue(quest, out var record))
            records[quest] = record = new QuestRecord();
        return record;
    }

    public void OpenUpgradePage(ScreenManager.Screen screen) =>
        DialogInteractionHandler.Instance.GetDialog<UpgradeDialog>()!.Open(screen - ScreenManager.Screen.ShipPage);

    /// <summary>Takes up the current quest, with the notification that was restored for it or a new one.</summary>
    public void LoadQuests()
    {
        var notifications = InnerGameNotifyManager.Instance;
        var restored = notifications.ActiveNotifications.OfType<INotifyQuest>().ToList();
        if (CurrentQuest is { } quest)
        {
            quest.Activate(isStartup: true);
            (restored.FirstOrDefault() ?? notifications.Create(new INotifyQuest())).Quest = quest;
        }

        restored.FindAll(ign => ign.Quest is null).ForEach(notifications.Remove);
    }

    protected override void OnStart()
    {
        Base_GameCatcher.OnFishCollected += _ => counters.FishCollectedCount.TryLevelUp();
        WheelBehaviour.OnWheelSpun += () => counters.WheelSpinCounterSkill.TryLevelUp();
        SkillManager.Instance.OnSkillLevelChanged += SkillManager_OnSkillLevelChanged;
        foreach (var quest in quests)
        {
            quest.OnQuestProgress += _ => OnQuestProgress?.Invoke(quest);
            quest.OnQuestCompleted += _ => OnQuestCompleted?.Invoke(quest);
            quest.OnQuestClaimed += Quest_OnQuestClaimed;
        }

        LoadQuests();
    }

    static void RaiseTowards(Skill counter, int level)
    {
        if (counter.CurrentLevel < level)
            counter.TryLevelUp();
    }

    void SkillManager_OnSkillLevelChanged(Skill skill, LevelChange change)
    {
        if (change == LevelChange.LevelUp && skill.IsTierSkill)
            counters.TotalTierSkillsUpgradeCount.TryLevelUp();

        if (!skill.Info.IsCrew)
            return;

        // Counted afresh, since a cat's level is announced again whenever the skills are restored.
        var hired = SkillManager.Instance.CrewMembers.Count(cat => cat.CurrentLevel > 0);
        RaiseTowards(counters.TotalCrewMemberCounts, hired);
        RaiseTowards(counters.CrewMemberLevel, skill.CurrentLevel);
    }

    void Quest_OnQuestClaimed(Quest quest)
    {
        if (quest != CurrentQuest)
            return;

        var index = GetTaskIndex();
        GemGainVisual.Instance.GainGems(quest.GemReward, gemsRiseFrom, ResourceChangeData.Earn(
            $"contentId_quest_{index}", quest.GemReward, ResourceType.Gems, ResourceChangeReason.QuestReward,
            $"Quest {index}"));
        Analytics.Send($"Quest_takeReward_{index}");
        QuestSkill.TryLevelUp();

        var next = CurrentQuest;
        OnQuestClaimed?.Invoke(QuestSkill, quest, next);
        if (next is null)
            return;

        next.Activate(isStartup: false);
        // Like any icon, it waits its turn in a full side list.
        InnerGameNotifyManager.Instance.Create(new INotifyQuest { Quest = next });
    }
}
