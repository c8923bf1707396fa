namespace Tidewhisker.Game;

/// <summary>One link of the quest chain: a counter skill, and the level that it is to reach.</summary>
[ContentFile("quests")]
public sealed class Quest : Asset, ISelfChecking
{
    public enum QuestGoalType
    {
        Current,
        Lifetime,
    }

    const string KEY_PREVIOUS_ACTIVATION_LEVEL = "KEY_PREVIOUS_ACTIVATION_LEVEL";

    public event Action<Quest>? OnQuestProgress;
    public event Action<Quest>? OnQuestCompleted;
    public event Action<Quest>? OnQuestClaimed;

    public required string Title { get; init; }

    /// <summary>"{goal}" stands for the goal.</summary>
    public required string Description { get; init; }

    public required Sprite Picture { get; init; }
    public required Skill Skill { get; init; }
    public required int Goal { get; init; }
    public required int Gems { get; init; }
    public QuestGoalType GoalType { get; init; }

    /// <summary>Counts only what is gained once the quest has begun.</summary>
    public bool RestartAfterCompletion { get; init; }

    /// <summary>Where the dialog's button leads while there is work to do.</summary>
    public ScreenManager.Screen Screen { get; init; }

    public int BonusGems => Record?.BonusGems ?? 0;
    public int GemReward => Gems + BonusGems;
    public string QuestDescription => Description.Replace("{goal}", $"{Goal}");
    public bool IsCompleted => Progress >= Goal;
    public bool IsLifetime => GoalType == QuestGoalType.Lifetime;

    public int Progress => CountsIn64Bits ? int.CreateSaturating(Skill.CurrentLevelAsLong)
        : IsLifetime ? Skill.LifetimeLevel - (RestartAfterCompletion ? Record?.StartLevel ?? 0 : 0)
        : Skill.CurrentLevel;

    bool CountsIn64Bits => Skill.Info.CacheCurrentLevelAsBigInteger;

    // None before the main scene has its quest manager, when no quest has been taken up yet.
    QuestRecord? Record => QuestManager.InstanceOrNull?.RecordOf(this);

    /// <param name="isStartup">The quest began earlier, and its starting point is in the save.</param>
    public void Activate(bool isStartup)
    {
        Deactivate();
        Skill.OnSkillLevelUp += Skill_OnSkillLevelUp;
        if (!isStartup)
            Skill.AddMetaData(KEY_PREVIOUS_ACTIVATION_LEVEL, Skill.LifetimeLevel);

        QuestManager.Instance.RecordOf(this).StartLevel = Skill.GetMetaData<int>(KEY_PREVIOUS_ACTIVATION_LEVEL);
    }

    public void Deactivate() => Skill.OnSkillLevelUp -= Skill_OnSkillLevelUp;

    public void SetBonusGems(int gems) => QuestManager.Instance.RecordOf(this).BonusGems = gems;

    public void Claim()
    {
        Deactivate();
        OnQuestClaimed?.Invoke(this);
    }

    public void Check(ContentCheck check)
    {
        check.That(Goal > 0, "goal", "must be above 0");
        check.That(Gems > 0, "gems", "must be above 0");
        check.That(CountsIn64Bits || IsLifetime || Goal <= Skill.MaxLevel, "goal",
            $"is beyond the last level of {Skill}");
        check.That(!RestartAfterCompletion || (IsLifetime && !CountsIn64Bits),
            "restartAfterCompletion", "needs a lifetime goal on an ordinary counter");
    }

    // A prestige can undo a finished quest, so it listens on until it is claimed.
    void Skill_OnSkillLevelUp(Skill skill, LevelChange change)
    {
        var record = QuestManager.Instance.RecordOf(this);
        var wasCompleted = record.HasAnnouncedCompletion;
        record.HasAnnouncedCompletion = IsCompleted;
        if (!IsCompleted)
            OnQuestProgress?.Invoke(this);
        else if (!wasCompleted)
            OnQuestCompleted?.Invoke(this);
    }
}
