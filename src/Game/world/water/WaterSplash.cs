/*
 * Draws a splash purely from the time since its node was last enabled, so it needs no tween and no
 * reset beyond OnEnable. Each draw turns that time into a life from 0 to 1, from which the size of
 * the foam and the size and reach of the drops follow.
 */
namespace Tidewhisker.Game;

/// <summary>The burst of foam and drops where something breaks the surface.</summary>
public sealed class WaterSplash : Graphic
{
    const float Seconds = 0.7f;
    const int Drops = 8;

    static readonly Sprite foam = Sprite.Named("water/foam");
    static readonly Sprite drop = Sprite.Named("water/drop");
    static readonly Curve swell = Curve.Smooth((0, 0.3f), (0.25f, 1), (0.6f, 0.9f), (1, 0));

    double startedAt;
    float turn;

    /// <summary>A splash on a node of its own, which plays whenever that is switched on.</summary>
    public static WaterSplash Build(float scale = 1) =>
        new Node("splash").Ordered(WorldOrder.Splashes).Scaled(scale).Attach(new WaterSplash());

    /// <summary>
    /// A fresh random turn keeps repeated splashes from looking alike.
    /// </summary>
    protected override void OnEnable() => (startedAt, turn) = (Time.Now, Rng.Cosmetic.Range(0, MathF.Tau));

    protected override void Prefetch()
    {
        foam.Prefetch();
        drop.Prefetch();
    }

    protected override void Draw(Painter painter)
    {
        var life = (float)(Time.Now - startedAt) / Seconds;
        // The node may stay on longer than the splash lasts, as in WaterEffect, where the ring
        // ends later; nothing is drawn then.
        if (life >= 1)
            return;
        var size = swell.Evaluate(life);
        // Subtracting life turns the foam by one radian in all, while the drops keep their
        // directions.
        painter.Place(Matrix3x2.CreateRotation(turn - life));
        painter.Draw(foam, Rect.Around(default, foam.Size / Camera.ArtPixelsPerUnit * size), Color);
        // Drops fly from 0.15 out to 0.57 units, fast at first and then slowing.
        var reach = 0.15f + 0.42f * Ease.OutCubic.Apply(life);
        var dropSize = drop.Size / Camera.ArtPixelsPerUnit * size;
        for (var i = 0; i < Drops; i++)
        {
            // Odd drops are smaller and stay nearer: at full reach 0.44 units out against 0.57,
            // which breaks up the circle.
            var stride = i % 2 == 0 ? 1 : 0.78f;
            painter.Place(Matrix3x2.CreateRotation(turn + i * MathF.Tau / Drops));
            painter.Draw(drop, Rect.Around(new Vector2(0, reach * stride), dropSize * stride), Color);
        }
    }
}
