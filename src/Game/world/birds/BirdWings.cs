/*
 * Draws the picture as three upright strips, the outer two narrowing and widening with a sine
 * wave. The random phase keeps gulls from flapping in step.
 */
namespace Tidewhisker.Game;

/// <summary>A gull from above and its shadow on the water. The picture's outer parts fold in as it flaps.</summary>
public sealed class BirdWings(Sprite picture) : Graphic
{
    const float Wing = 0.4f;

    static readonly Vector2 shadowOffset = new(0.45f, -0.75f);

    readonly float phase = Rng.Cosmetic.Range(0, MathF.Tau);

    protected override void Prefetch() => picture.Prefetch();

    protected override void Draw(Painter painter)
    {
        // Runs between 0.68 and 1, one beat taking about 0.79 seconds.
        var spread = 0.84f + 0.16f * (float)Math.Sin(Time.Now * 8 + phase);
        // The offset is added in world space, so the shadow falls the same way however the gull is
        // tilted.
        var shadow = Node.ToLocal(Node.WorldPosition + shadowOffset);
        DrawBird(painter, shadow, spread, Theme.Shadow.WithAlpha(0.16f), SpriteStyle.Silhouette);
        DrawBird(painter, default, spread, Color, SpriteStyle.Tinted);
    }

    void DrawBird(Painter painter, Vector2 center, float spread, Color tint, SpriteStyle style)
    {
        var size = picture.Size / Camera.ArtPixelsPerUnit;
        // For a picture 10 wide at spread 0.84 the body is 2 and each wing 3.36, so the strips
        // meet at -1 and 1 and the tips reach 4.36 either way.
        var (body, wing) = (size.X * (1 - 2 * Wing), size.X * Wing * spread);
        DrawStrip(0, Wing, -body / 2 - wing, wing);
        DrawStrip(Wing, 1 - 2 * Wing, -body / 2, body);
        DrawStrip(1 - Wing, Wing, body / 2, wing);

        void DrawStrip(float from, float share, float left, float width) => painter.DrawPart(picture,
            new Rect(new Vector2(from, 0), new Vector2(share, 1)),
            new Rect(center + new Vector2(left, -size.Y / 2), size with { X = width }), tint, style);
    }
}
