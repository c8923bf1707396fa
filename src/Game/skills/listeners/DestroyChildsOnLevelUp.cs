/*
 * Destroys the children of the caller and keeps the caller itself, so that new children can take
 * their place.
 */
namespace Tidewhisker.Game;

public sealed class DestroyChildsOnLevelUp : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill)
    {
        foreach (var child in caller.Children)
            child.Destroy();
    }
}
