/*
 * Builds one firework: a trail and a rocket, with the explosion and the fish catcher hidden until
 * FireworkBehaviour bursts. The explosion stacks particle layers, with one of four spark patterns
 * drawn at random between the glows. Those patterns are made by Streaks and Shapes, so a change
 * there alters them all.
 */
namespace Tidewhisker.Game;

/// <summary>A firework in the world, with one of several kinds of burst.</summary>
static class FireworkLayout
{
    /// <summary>
    /// Points pair a share of the lifetime with a value. A spark that lives 1.6 s stays fully
    /// opaque for 0.88 s and then fades to nothing.
    /// </summary>
    static readonly Curve flareAndFade = Curve.Smooth((0, 1), (0.55f, 1), (1, 0));
    /// <summary>
    /// Size jumps from 0.3 to full in the first 12% of life, then dwindles to a quarter.
    /// </summary>
    static readonly Curve burnDown = Curve.Smooth((0, 0.3f), (0.12f, 1), (0.6f, 0.85f), (1, 0.25f));


    /// <summary>
    /// A further pattern needs the same two colours as parameters and a place in this list, from
    /// which Explosion draws.
    /// </summary>
    static readonly Func<Color, Color, ParticleStyle[]>[] explosions = [Peony, Willow, Paws, Shoal];

    /// <param name="serial">Counts the fireworks, so that no two of a show are of one colour.</param>
    public static FireworkBehaviour Firework(FireworkSettings settings, int serial)
    {
        var firework = new FireworkBehaviour(settings);
        new Node("firework",
                Kit.Particles(Trail).Bind(out firework.trail),
                new Node("rocket", Kit.WorldSprite("fireworks/rocket").Scaled(0.5f)).Bind(out firework.rocket),
                Explosion(serial).Hidden().Bind(out firework.explosion),
                new Node("catcher").Scaled(0.1f).Hidden().With(new FireworkCatcher(),
                    firework.fishCatcher = new Collider { Radius = settings.BurstRadius, IsSensor = true }))
            .With(firework, firework.spawner = new FireworkSpawner());
        // The component is returned, not its node, because the manager calls AnimateFirework on it
        // straight after adding it.
        return firework;
    }

    static ParticleStyle Trail => new(Sprite.Named("fx/twinkle"), Sprite.Named("fx/dot"))
    {
        Rate = 120,
        Lifetime = (0.25f, 0.55f),
        Speed = (0.1f, 0.5f),
        Size = (0.05f, 0.15f),
        Colors = [Theme.Gold, Color.White, Theme.FireworkSpark],
        LeftBehind = true,
    };

    // Sparks need a dark sky to shine against, so each burst brings a patch of night with it.
    static Node Explosion(int serial)
    {
        // The serial wraps round the list of colour pairs: with five pairs, serial 7 takes the one
        // at index 2.
        var (outer, inner) = Theme.FireworkBursts[serial % Theme.FireworkBursts.Length];
        ParticleStyle[] layers =
        [
            Glow(outer.WithAlpha(0.55f), 3.4f, 1.1f),
            .. explosions[Rng.Cosmetic.Next(explosions.Length)](outer, inner),
            Glitter(inner),
            Glow(Color.White, 1.8f, 0.3f),
        ];
        // The dark smoke is ordered at -1 to lie behind the bright layers, which are added as its
        // children.
        return new Node("explosion", Kit.Particles(Glow(Theme.FireworkSmoke.WithAlpha(0.85f), 5.5f, 2)).Ordered(-1))
            .Holding(layers.Select(Kit.Particles));
    }

    /// <summary>
    /// Three bursts at speeds 4.6, 3.3 and 1.9 open as rings one inside another.
    /// </summary>
    static ParticleStyle[] Peony(Color outer, Color inner) =>
        [Streaks(outer, 64, 4.6f), Streaks(outer.Lighter(0.4f), 40, 3.3f), Streaks(inner, 28, 1.9f)];

    /// <summary>
    /// The wide speed range fills the burst instead of drawing a ring, and the longer life and
    /// stronger pull let the streaks droop.
    /// </summary>
    static ParticleStyle[] Willow(Color outer, Color inner) =>
    [
        Streaks(Theme.Gold, 110, 4.6f) with { Speed = (1.2f, 4.6f), Lifetime = (1.5f, 2.1f), Gravity = new(0, -0.7f) },
        Shapes("fx/twinkle", outer, 30, 4.8f, 0.3f),
    ];

    static ParticleStyle[] Paws(Color outer, Color inner) =>
        [Streaks(inner, 56, 3.2f), Streaks(Color.White, 20, 1.6f), Shapes("fx/paw", outer, 26, 4.6f, 0.28f)];

    /// <summary>
    /// Two rings of minnows, the inner one slower and smaller, around a core of pale streaks.
    /// </summary>
    static ParticleStyle[] Shoal(Color outer, Color inner) =>
        [Shapes("fireworks/minnow", outer, 34, 4.6f, 0.2f), Shapes("fireworks/minnow", inner, 18, 3.2f, 0.16f),
            Streaks(outer.Lighter(0.5f), 30, 2)];

    static ParticleStyle Streaks(Color color, int count, float speed) =>
        Shapes("fireworks/streak", color, count, speed, 0.1f);

    /// <summary>
    /// Sparks leave at nearly one speed, which keeps them together as a ring: 4.6 gives 4.232 to
    /// 4.6. Sizes vary by 15% either way, so 0.2 gives 0.17 to 0.23.
    /// </summary>
    static ParticleStyle Shapes(string sprite, Color color, int count, float speed, float size) =>
        new(Sprite.Named(sprite))
        {
            Burst = count,
            Lifetime = (1.2f, 1.6f),
            Speed = (speed * 0.92f, speed),
            Size = (size * 0.85f, size * 1.15f),
            FacesDirection = true,
            Drag = 3.4f,
            Gravity = new Vector2(0, -0.25f),
            Colors = [color, color, color.Lighter(0.45f)],
            SizeOverLife = burnDown,
            AlphaOverLife = flareAndFade,
        };

    /// <summary>
    /// The strong drag soon halts these twinkles. As their speeds run from 2 to 16, they come to
    /// rest scattered through the burst and not in a ring.
    /// </summary>
    static ParticleStyle Glitter(Color color) => new(Sprite.Named("fx/twinkle"))
    {
        Rate = 55,
        Duration = 1.4f,
        Lifetime = (0.3f, 0.6f),
        Speed = (2, 16),
        Drag = 11,
        Size = (0.1f, 0.24f),
        Colors = [color, Color.White],
    };

    /// <summary>
    /// A single particle with equal lower and upper bounds, so that size and duration are exactly
    /// those passed in. It swells to full size within 12% of its life and stays there while it
    /// fades.
    /// </summary>
    static ParticleStyle Glow(Color color, float size, float seconds) => new(Sprite.Named("fx/glow"))
    {
        Burst = 1,
        Lifetime = (seconds, seconds),
        Size = (size, size),
        Colors = [color],
        SizeOverLife = Curve.Smooth((0, 0.3f), (0.12f, 1), (1, 1)),
        AlphaOverLife = flareAndFade,
    };
}
