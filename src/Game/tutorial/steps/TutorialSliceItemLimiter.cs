namespace Tidewhisker.Game;

/// <summary>Keeps the shop's chests out of sight until the player knows what they are for.</summary>
public sealed class TutorialSliceItemLimiter(Node shelf) : TutorialSliceBase("itemLimiter")
{
    protected override void Setup()
    {
        var (waters, level) = (SkillManager.Instance.DeepWaterSkill, Settings.HarborBoxLevel);
        shelf.Active = false;
        WhenDestroyed(() => shelf.Active = true);
        When(() => waters.CurrentLevel >= level, Exit);
    }
}
