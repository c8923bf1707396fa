namespace Tidewhisker.Game;

public interface ILevelUpListener
{
    /// <param name="caller">The node of the <see cref="PerformOnLevelUp"/> that runs this.</param>
    void OnLevelUp(Node caller, Skill skill);
}
