namespace Tidewhisker.Engine;

/// <summary>Turns a mix down just as far as keeps it from clipping, and slowly back up.</summary>
sealed class Limiter
{
    const float Ceiling = 0.9f;
    const float RecoveryPerFrame = 1 - 3f / Mixer.SampleRate;

    float peak;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            peak = Math.Max(Math.Max(Ceiling, peak * RecoveryPerFrame), Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            frame *= Ceiling / peak;
        }
    }
}
