namespace Tidewhisker.Game;

public sealed class SkillTreeVariation(string experimentGroup) : Base_ABTest
{
    public override string GetExperimentGroup() => experimentGroup;
}
