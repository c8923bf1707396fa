/*
 * Switches its nodes off when run; a later drop in level does not switch them on again.
 */
namespace Tidewhisker.Game;

public sealed class DeactivateOnLevelUp(params Node[] nodes) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill)
    {
        foreach (var node in nodes)
            node.Active = false;
    }
}
