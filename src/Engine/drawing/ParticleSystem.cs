/*
 * Throws out particles in bursts and at a steady rate, then draws them from values fixed at birth.
 * Play opens the emitting time and sends the burst, and OnFrame adds more at Rate until
 * emitsUntil. Emit alone adds to the list and first removes the expired, so Draw has to skip those
 * not yet removed.
 */
namespace Tidewhisker.Engine;

/// <summary>
/// Emits and draws particles, in the world or on the canvas. A particle's flight is worked out from its age when it
/// is drawn, so effects that nobody sees cost next to nothing.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : Graphic
{
    readonly record struct Particle(
        double BornAt, float Lifetime, Vector2 Origin, Vector2 Velocity, float Size, float Angle, float Spin, int Look);

    readonly List<Particle> particles = [];
    double emitsUntil;
    double aliveUntil;
    float owed;

    public ParticleStyle Style { get; set; } = style;
    /// <summary>
    /// Taken from the style given at construction; assigning Style later leaves it unchanged.
    /// </summary>
    public float Rate { get; set; } = style.Rate;
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>
    /// The second test keeps a slow emitter alive in the gaps when no particle is in flight.
    /// </summary>
    public bool IsAlive => Time.Now < aliveUntil || (Rate > 0 && Time.Now < emitsUntil);

    public void Play()
    {
        emitsUntil = Time.Now + Style.Duration;
        Emit(Style.Burst);
    }

    /// <summary>Emits no more; those in flight live on.</summary>
    public void Stop() => emitsUntil = 0;

    public void Emit(int count)
    {
        particles.RemoveAll(static particle => Time.Now >= particle.BornAt + particle.Lifetime);
        for (var i = 0; i < count; i++)
        {
            var origin = Style.Area * new Vector2(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
            var (direction, lifetime) = (Draw(Style.Direction), Draw(Style.Lifetime));
            particles.Add(new Particle(
                Time.Now, lifetime, Style.LeftBehind ? Node.ToWorld(origin) : origin,
                Angles.Direction(direction) * Draw(Style.Speed), Draw(Style.Size),
                Style.FacesDirection ? direction - 90 : Draw(Style.Angle), Draw(Style.Spin), Rng.Cosmetic.Next()));
            aliveUntil = Math.Max(aliveUntil, Time.Now + lifetime);
        }
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        particles.Clear();
        (emitsUntil, aliveUntil) = (0, 0);
    }

    protected internal override void OnFrame()
    {
        // owed gathers fractions of a particle over the frames, and only while emitting. At a Rate
        // of 30 and a Delta of 1/60 it gains 0.5 a frame, so one particle leaves every second
        // frame.
        if (Time.Now >= emitsUntil || (owed += Rate * Time.Delta) < 1)
            return;

        Emit((int)owed);
        owed %= 1;
    }

    protected internal override void Prefetch() => Array.ForEach(Style.Sprites, sprite => sprite.Prefetch());

    protected internal override void Draw(Painter painter)
    {
        foreach (var particle in particles)
        {
            var age = (float)(Time.Now - particle.BornAt);
            var life = age / particle.Lifetime;
            if (life >= 1)
                continue;

            // Distance covered per unit of starting speed, which nears 1 / Drag as the particle
            // slows. With Drag 2 and age 1 it is (1 - 0.135) / 2, about 0.43 instead of 1.
            var coasted = Style.Drag > 0 ? (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
            var origin = Style.LeftBehind ? Node.ToLocal(particle.Origin) : particle.Origin;
            var sprite = Style.Sprites[particle.Look % Style.Sprites.Length];
            // One random number picks both looks; dividing by 64 first keeps the colour from
            // following the sprite. With 2 sprites and 3 colours, 130 gives sprite 0 and colour 2.
            var color = Style.Colors[particle.Look / 64 % Style.Colors.Length];
            var scale = particle.Size * Style.SizeOverLife.Evaluate(life) / sprite.Size.X;
            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * age));
            placement *= scale;
            // Set after the scaling, which would otherwise shrink or stretch the offset too.
            placement.Translation = origin + particle.Velocity * coasted + Style.Gravity * (age * age / 2);
            painter.Place(placement);
            painter.Draw(sprite, Rect.Around(default, sprite.Size), new Color(color.R * Color.R, color.G * Color.G,
                color.B * Color.B, color.A * Alpha * (Style.AlphaOverLife?.Evaluate(life) ?? 1)));
        }
    }

    static float Draw((float Min, float Max) range) => Rng.Cosmetic.Range(range.Min, range.Max);
}
