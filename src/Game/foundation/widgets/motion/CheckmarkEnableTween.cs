namespace Tidewhisker.Game;

/// <summary>Pops in its node and all below it, one after another.</summary>
public sealed class CheckmarkEnableTween : Component
{
    protected override void OnEnable()
    {
        foreach (var (index, element) in Node.Subtree().Where(node => node.ActiveInScene).Index())
        {
            element.KillTweens();
            element.Scale = default;
            element.ScaleTo(1, 0.4f).Eased(Ease.OutBack).After(0.2f + 0.2f * index);
        }
    }
}
