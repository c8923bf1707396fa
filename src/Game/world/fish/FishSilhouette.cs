namespace Tidewhisker.Game;

/// <summary>
/// A fish under water: one white picture, tinted by the water and bent in three bands. The two rear ones are sheared
/// rather than turned, so the tail beats without a seam. The beat comes from the clock and costs nothing unseen.
/// </summary>
public sealed class FishSilhouette(Sprite picture, IHasSpeed? swimmer = null) : Graphic
{
    const float Waist = 0.52f;
    const float TailRoot = 0.3f;
    const float Opacity = 0.72f;

    static readonly Color deepBlue = Theme.SilhouetteDeep;
    static readonly Color night = Theme.SilhouetteNight;

    readonly float phase = Rng.Cosmetic.Range(0, MathF.Tau);

    /// <summary>Takes the place of the shadow's colour.</summary>
    public Color? Glow { get; init; }

    /// <summary>From 0, its own colour, to 1, white.</summary>
    public float Flash { get; set; }

    protected override void Prefetch() => picture.Prefetch();

    protected override void Draw(Painter painter)
    {
        var size = picture.Size / Camera.ArtPixelsPerUnit;
        var beat = (float)((Time.Now * (4 + 6 * (swimmer?.ActualSpeed ?? 2)) + phase) % Math.Tau);
        var tint = Color.Lerp(Glow ?? ShadowIn(Camera.Main.Background), Color.White, Flash);

        var (head, rump, tail) = (0.07f * MathF.Sin(beat + 2.4f), 0.2f * MathF.Sin(beat), 0.5f * MathF.Sin(beat - 1));
        var tailRootX = rump * (TailRoot - Waist) * size.Y;
        var rumpShear = Shear(joint: Waist, jointX: 0, rump);
        painter.DrawBent(picture, new Rect(-Anchor.Center * size, size), tint, [0, TailRoot, Waist, 1],
            [Shear(joint: TailRoot, tailRootX, tail), rumpShear, rumpShear, Shear(joint: Waist, jointX: 0, head)]);

        // Slants the picture about a line across it, which moves sideways by some distance.
        Matrix3x2 Shear(float joint, float jointX, float shear) =>
            new(1, 0, shear, 1, jointX - shear * (joint - 0.5f) * size.Y, 0);
    }

    // Dark water needs a darker, denser shadow for the fish to read.
    static Color ShadowIn(Color water)
    {
        var darkness = Math.Clamp((0.62f - (0.3f * water.R + 0.59f * water.G + 0.11f * water.B)) * 4, 0, 1);
        var shadow = Color.Lerp(Color.Lerp(deepBlue, water.Shaded(0.5f), 0.25f), night, darkness);
        return shadow.WithAlpha(Opacity + 0.1f * darkness);
    }
}
