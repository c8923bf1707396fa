namespace Tidewhisker.Game;

/// <summary>Destroys its nodes for good. Destroying one twice does no harm.</summary>
public sealed class DestroyOnLevelUp(params Node[] gameObjects) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill)
    {
        foreach (var node in gameObjects)
            node.Destroy();
    }
}
