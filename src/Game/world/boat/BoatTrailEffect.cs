/*
 * Draws the foam astern as four ribbons, two broad ones down the middle and a thin one along each
 * edge, and sets the rate of the sprays. Both depend on Strength, so the wake shrinks to nothing
 * as a trip slows to 0.
 */
namespace Tidewhisker.Game;

/// <summary>The wake: a band of foam that widens astern, with a swell running down it, and the spray around.</summary>
public sealed class BoatTrailEffect : Graphic
{
    const int Points = 20;
    const float Length = 5.5f;
    const float FullWidth = 3;
    const float SwellSeconds = 0.8f;

    internal ParticleSystem[] sprays = [];

    static float Strength => BoatMovementHandler.TravelSpeed * BoatMovementHandler.effectboost;

    protected override void OnFrame()
    {
        // Squared, so spray dies away faster than the foam narrows: a tournament's 0.3 speed times
        // 3 boost is 0.9, which gives 0.81 of the style's rate.
        foreach (var spray in sprays)
            spray.Rate = spray.Style.Rate * Strength * Strength;
    }

    protected override void Draw(Painter painter)
    {
        DrawBand(painter, side: 0, share: 1, alpha: 0.3f);
        DrawBand(painter, side: 0, share: 0.45f, alpha: 0.6f);
        DrawBand(painter, side: -0.5f, share: 0.07f, alpha: 1);
        DrawBand(painter, side: 0.5f, share: 0.07f, alpha: 1);
    }

    static float WidthAt(float along)
    {
        // The clock term runs through two whole waves per period, so the swell does not jump when
        // the modulo wraps.
        var swell = MathF.Sin(MathF.Tau * (2.5f * along - (float)(Time.Now % SwellSeconds) / SwellSeconds * 2));
        return FullWidth * Strength * float.Lerp(0.3f, 1, along) * (1 + 0.07f * swell);
    }

    void DrawBand(Painter painter, float side, float share, float alpha)
    {
        Span<RibbonPoint> band = stackalloc RibbonPoint[Points];
        for (var i = 0; i < Points; i++)
        {
            var along = i / (Points - 1f);
            var width = WidthAt(along);
            band[i] = new RibbonPoint(
                new Vector2(side * width, -along * Length), width * share, Color.WithAlpha(alpha * (1 - along)));
        }

        painter.Ribbon(band);
    }
}
