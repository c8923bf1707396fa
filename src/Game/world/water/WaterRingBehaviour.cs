namespace Tidewhisker.Game;

/// <summary>A ring that spreads over the surface, a shade lighter than the water, and thins out to nothing.</summary>
public sealed class WaterRingBehaviour(float radius = 0.5f) : Graphic
{
    const float Lightening = 20 / 255f;

    static readonly Curve curve = Curve.Smooth((0, 0), (0.35f, 0.78f), (1, 1));

    public float startDelay = 1;
    public float targetScale = 1.5f;
    public bool isDestroyOnFinish;

    // The part of the disc, from its middle, that is calm water again.
    float middleCircle;

    // A pooled ring splashes with every catch, so its tweens are made once and played again.
    Action? splash;
    Tween? spreading, thinning;

    public event Action? OnTweenFinished;

    /// <summary>A ring on a node of its own. Its radius is in world units, at a scale of one.</summary>
    public static WaterRingBehaviour Build(float radius = 0.5f) =>
        new Node("ring").Ordered(WorldOrder.Ripples).Scaled(0).Attach(new WaterRingBehaviour(radius));

    public void Go(int order)
    {
        Node.Order += Math.Max(0, order);
        Delay(startDelay, splash ??= Splash);
    }

    // The water's colour is read as the ring is drawn: a ring lives a second, and listening for the colour would
    // make garbage with every splash.
    protected override void Draw(Painter painter)
    {
        var band = radius * (1 - middleCircle);
        if (band <= 0)
            return;
        var water = Camera.Main.Background;
        Color = new Color(water.R + Lightening, water.G + Lightening, water.B + Lightening, water.A);
        var foam = MathF.Min(1, 3.5f * (1 - middleCircle));
        painter.Ring(default, radius - band / 2, band, Color.WithAlpha(0.8f));
        painter.Ring(default, radius, 0.016f, Color.White.WithAlpha(0.85f * foam));
    }

    void Splash()
    {
        (Node.Scale, middleCircle) = (default, 0);
        // A tween killed from outside is gone for good, and a new pair is made.
        if (spreading is not { IsKilled: false } || thinning is not { IsKilled: false })
        {
            spreading?.Kill();
            thinning?.Kill();
            spreading = Node.ScaleTo(targetScale, 1).Then(Finish).Reusable();
            thinning = Tween.Over(1, part => middleCircle = part).Eased(curve).For(this).Reusable();
            return;
        }

        spreading.Restart();
        thinning.Restart();
    }

    void Finish()
    {
        Node.Scale = default;
        if (isDestroyOnFinish)
            Node.Destroy();
        OnTweenFinished?.Invoke();
    }
}
