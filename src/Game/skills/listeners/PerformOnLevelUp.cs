namespace Tidewhisker.Game;

/// <summary>
/// Keeps a part of the scene in step with a skill. Loads and resets count as level changes too. The skill is known by
/// its name, so a copy of it counts as the same.
/// </summary>
public sealed class PerformOnLevelUp(
    Skill listenForLevelUp, params IReadOnlyList<PerformOnLevelUp.LevelAndGameObject> objectsToHandleOnLevelUp)
    : Component
{
    public const int EveryLevel = -1;

    protected override void OnCreate()
    {
        var skills = SkillManager.Instance;
        skills.OnSkillLevelChanged += OnSkillLevelChanged;
        WhenDestroyed(() => skills.OnSkillLevelChanged -= OnSkillLevelChanged);
    }

    void OnSkillLevelChanged(Skill skill, LevelChange change)
    {
        if (skill.AssetName != listenForLevelUp.AssetName)
            return;

        foreach (var (level, listeners) in objectsToHandleOnLevelUp)
        {
            if (level >= 0 && level != skill.CurrentLevel)
                continue;

            foreach (var listener in listeners)
                listener.OnLevelUp(Node, skill);
        }
    }

    public sealed record LevelAndGameObject(
        int ActivateOnLevel, params IReadOnlyList<ILevelUpListener> LevelUpListeners);
}
