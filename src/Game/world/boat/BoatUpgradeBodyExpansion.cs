namespace Tidewhisker.Game;

/// <summary>A new boat's white shape, which grows over the sea and fades.</summary>
public sealed class BoatUpgradeBodyExpansion : Component
{
    const float AnimationTime = 1.1f;

    public static Node Build(BoatModel model) => new Node("expansion").Ordered(WorldOrder.Ripples).Scaled(0)
        .With(new SpriteRenderer(model.Picture) { Style = SpriteStyle.Silhouette }, new BoatUpgradeBodyExpansion());

    protected override void OnStart()
    {
        Node.FadeTo(0, AnimationTime);
        Node.ScaleTo(10, AnimationTime).Eased(Ease.InQuad).Then(Node.Destroy);
    }
}
