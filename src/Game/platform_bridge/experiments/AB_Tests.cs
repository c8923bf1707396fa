namespace Tidewhisker.Game;

public static class AB_Tests
{
    public static readonly SkillTreeVariation SkillTreeA = new("a_032519");
    public static readonly SkillTreeVariation SkillTreeB = new("b_032519");

    /// <summary>No service assigns groups, so every player gets the default settings.</summary>
    public static string CurrentExperimentGroup => "N/A";
}
