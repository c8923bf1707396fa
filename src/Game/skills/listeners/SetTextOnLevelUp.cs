/*
 * Writes the skill's current level into the label as a bare number.
 */
namespace Tidewhisker.Game;

public sealed class SetTextOnLevelUp(Label text) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill) => text.Text = $"{skill.CurrentLevel}";
}
