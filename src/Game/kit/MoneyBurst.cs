/*
 * Adds coins and a copy of the collected sum to the dialog layer, where each removes itself: the
 * coins through an auto-destroy component, the sum when its rise ends.
 */
namespace Tidewhisker.Game;

/// <summary>Cash collected from a dialog: a fountain of coins, and the sum rising to the header.</summary>
public static class MoneyBurst
{
    const float RiseSeconds = 1;
    const float HeightOfHeader = 0.85f;

    /// <param name="from">The label that showed the sum.</param>
    public static void Play(Node from, string cashText)
    {
        var layer = DialogInteractionHandler.Instance.Node;
        layer.Add(Coins().With(new ParticleSystemAutoDestroy()));

        var sum = layer.Add(Kit.Caption($"<b>{cashText}</b>", 800, 95));
        sum.WorldPosition = from.WorldPosition;
        // At half time the rise is half done but the cubic fade only an eighth, so the sum stays
        // readable.
        sum.FadeTo(0, RiseSeconds).Eased(Ease.InCubic);
        sum.ScaleTo(0.4f, RiseSeconds).Eased(Ease.InCubic);
        // Y counts from the layer's centre: on a layer 2000 high the sum goes to 700.
        sum.MoveY(layer.Size.Y * (HeightOfHeader - 0.5f), RiseSeconds).Eased(Ease.Linear).Then(sum.Destroy);
        AudioManager.Instance.Cacthing();
    }

    static Node Coins() => Kit.Particles(new ParticleStyle(Sprite.Named("icons/coin"))
    {
        Burst = 36,
        Lifetime = (0.9f, 1.4f),
        Speed = (700, 1700),
        Direction = (20, 160),
        Size = (60, 104),
        Spin = (-300, 300),
        Drag = 1.6f,
        Gravity = new Vector2(0, -1700),
        SizeOverLife = Curve.Smooth((0, 0.5f), (0.1f, 1), (0.8f, 1), (1, 0)),
    });
}
