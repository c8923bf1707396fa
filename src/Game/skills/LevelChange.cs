namespace Tidewhisker.Game;

/// <summary>Why a level changed. Only <see cref="LevelUp"/> is paid for.</summary>
public enum LevelChange
{
    Initialization,
    LevelUp,
    LevelUpFree,
    HardReset,
    SoftReset,
    SkillTreeReset,
}
