namespace Tidewhisker.Game;

/// <summary>
/// Rays all round a point, as large as the node's shorter side: the picture of one ray, turned about its point for
/// each. A picture of the whole wheel would have fifteen times its pixels and, behind a large prize, be too large for
/// the atlas, to be held by the GL driver on its own while it shows and for a minute after.
/// </summary>
public sealed class RayWheel : Graphic
{
    const int Rays = 12;

    // Across the wheel, in the units of the ray's picture, which ends where the ray has faded out.
    const float Across = 600;

    static readonly Sprite ray = Sprite.Named("fx/ray");

    protected override void Prefetch() => ray.Prefetch(Scale);

    protected override void Draw(Painter painter)
    {
        var (middle, size) = (Node.Rect.Center, ray.Size * Scale);
        var lying = new Rect(middle - new Vector2(0, size.Y / 2), size);
        for (var i = 0; i < Rays; i++)
        {
            painter.Place(Matrix3x2.CreateRotation(i * MathF.Tau / Rays, middle));
            painter.Draw(ray, lying, Color);
        }
    }

    float Scale => MathF.Min(Node.Size.X, Node.Size.Y) / Across;
}
