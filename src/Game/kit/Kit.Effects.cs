namespace Tidewhisker.Game;

public static partial class Kit
{
    /// <summary>Slowly turning rays and a glow, to go behind a prize.</summary>
    public static Node Rays(float size, Color? color = null) => Group(size, size,
        RayWheel(size).Tinted(color ?? Theme.Gold).With(new Spin(-14)),
        Icon("fx/glow", size * 0.75f).Tinted((color ?? Theme.Gold).Lighter(0.5f)));

    /// <summary>Rays all round, white, standing still.</summary>
    public static Node RayWheel(float size) => Group(size, size).With(new RayWheel());

    /// <summary>Twinkles that come and go over an area.</summary>
    public static Node Sparkles(float width, float height, Color? color = null) =>
        Particles(new ParticleStyle(Sprite.Named("fx/twinkle"))
        {
            Burst = 2,
            Rate = 5,
            Lifetime = (0.8f, 1.4f),
            Size = (22, 50),
            Area = new Vector2(width, height),
            Colors = [color ?? Theme.Gold, Color.White],
        });

    /// <summary>One burst of confetti whenever the node is switched on.</summary>
    public static Node Confetti() => Particles(new(Sprite.Named("fx/confetti"), Sprite.Named("fx/twinkle"))
    {
        Burst = 48,
        Lifetime = (1.1f, 1.9f),
        Speed = (500, 1500),
        Size = (28, 46),
        Spin = (-400, 400),
        Drag = 3,
        Gravity = new Vector2(0, -420),
        Colors = [Theme.Gold, Theme.Teal, Theme.Cancel, Theme.Confirm, Color.White],
        SizeOverLife = Curve.Smooth((0, 1), (0.7f, 1), (1, 0)),
    });

    public static Node Particles(ParticleStyle style) => new Node("particles").With(new ParticleSystem(style));
}
