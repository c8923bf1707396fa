namespace Tidewhisker.Game;

/// <summary>The water being fished, whether in a tournament or not.</summary>
public static class DWHelper
{
    public static Skill CurrentDWSkill => TournamentManager.Instance.IsInsideTournament
        ? TournamentManager.Instance.TournamentDWLevelSkill
        : SkillManager.Instance.DeepWaterSkill;

    public static int CurrentDWLevel => CurrentDWSkill.CurrentLevel;
}
