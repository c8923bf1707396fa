/*
 * Shakes the main camera at the strength that Vibrate sets, while OnFrame fades it evenly to zero.
 */
namespace Tidewhisker.Services;

/// <summary>A desktop has nothing to vibrate, so the picture trembles instead.</summary>
sealed class PictureShaker : Component, IVibrator
{
    const float DegreesPerJolt = 137.5f;

    float strength;
    float fadePerSecond;

    public void Vibrate(Impact impact, int milliseconds)
    {
        var wanted = impact switch { Impact.Light => 3f, Impact.Medium => 8f, _ => 18f };
        // A weaker jolt leaves a stronger one running. Medium for 200 ms starts at 8 and loses 8 *
        // 1000 / 200 = 40 a second.
        if (wanted >= strength)
            (strength, fadePerSecond) = (wanted, wanted * 1000 / milliseconds);
    }

    protected override void OnFrame()
    {
        if (strength == 0)
            return;

        // Clamping gives exactly zero, so the last frame before the early return also puts the
        // camera back to rest.
        strength = Math.Max(0, strength - fadePerSecond * Time.UnscaledDelta);
        // The cycle closes without a jump, as 144 * 137.5 degrees is 55 whole turns.
        Camera.Main.Shake = Angles.Direction(Time.Frame / 2 % 144 * DegreesPerJolt) * strength;
    }
}
