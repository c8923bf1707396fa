/*
 * Switches its nodes on when run, the counterpart of DeactivateOnLevelUp.
 */
namespace Tidewhisker.Game;

public sealed class LevelUpActivate(params Node[] nodes) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill)
    {
        foreach (var node in nodes)
            node.Active = true;
    }
}
