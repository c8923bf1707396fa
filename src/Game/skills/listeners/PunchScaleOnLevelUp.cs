/*
 * Gives its nodes a short punch in scale when run.
 */
namespace Tidewhisker.Game;

public sealed class PunchScaleOnLevelUp(params Node[] nodes) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill)
    {
        foreach (var node in nodes)
        {
            // Finishes running tweens first, so that a quick second punch does not start from a
            // scale caught halfway.
            node.KillTweens(complete: true);
            node.PunchScale(0.1f, 0.2f);
        }
    }
}
