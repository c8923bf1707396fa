namespace Tidewhisker.Game;

/// <summary>Bobs its node and lets it breathe.</summary>
public sealed class HoveringSizeTween : HoveringTween
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Node.Scale = Vector2.One;
        Node.ScaleTo(1.1f, 2).Yoyo().For(this);
    }
}
