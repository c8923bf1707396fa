/*
 * Once swiping is over, watches two conditions: a skill already above level 0 ends the step, and
 * an affordable first level on the main screen enters it.
 */
namespace Tidewhisker.Game;

/// <summary>Points at the main button once it has something to sell.</summary>
public sealed class TutorialSliceUpgrades(TutorialSliceSwiping swiping, MainUpgradeButtonBehaviour button)
    : TutorialSliceBase("upgrades")
{
    public override Node Target => button.skillUpgradeButton.Node;

    protected override void Setup() => After(swiping, () =>
    {
        var skill = Settings.UpgradedSkill;
        When(() => skill.CurrentLevel > 0, Exit);
        When(() => skill.IsAvailableForLevelUp && skill.CurrentLevel == 0 && IsOnMainScreen, Enter);
    });

    protected override void PressTarget()
    {
        // Passes the press on to the button's own handler, so the purchase takes its usual path.
        button.OnSkillPartPressed();
        Exit();
    }
}
