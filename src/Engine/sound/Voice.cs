namespace Tidewhisker.Engine;

/// <summary>One clip being played. Its level never jumps, for that would click.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float gain, bool loop)
{
    const float RampPerFrame = 1 / (Mixer.RampSeconds * Mixer.SampleRate);

    double position;
    float level, pitch = source.Pitch;
    long framesPlayed;

    public AudioClip Clip => clip;
    public bool IsStopping { get; private set; }
    public bool HasEnded { get; private set; }
    public float Age => (float)framesPlayed / Mixer.SampleRate;

    public void Stop() => (IsStopping, HasEnded) = (true, HasEnded || framesPlayed == 0);

    public void AddTo(Span<Vector2> frames, float masterVolume, bool isMixerPaused)
    {
        // A loop waits for its clip to be decoded. Any other sound would come too late.
        if (clip.Data is not { } recording)
        {
            HasEnded |= !loop;
            return;
        }

        var isFadingOut = IsStopping || isMixerPaused || source.IsPaused;
        var target = isFadingOut ? 0 : gain * source.Volume * masterVolume;

        // A clip that is played once begins in silence, and keeps its attack.
        if (framesPlayed == 0 && !loop)
            level = target;
        if (!IsStopping)
            pitch = source.Pitch;

        var step = (double)pitch * recording.SampleRate / Mixer.SampleRate;
        foreach (ref var frame in frames)
        {
            if ((isFadingOut && level == 0) || (!loop && position >= recording.Frames))
            {
                HasEnded |= IsStopping || !isFadingOut;
                return;
            }

            if (position >= recording.Frames)
                position %= recording.Frames;
            level += Math.Clamp(target - level, -RampPerFrame, RampPerFrame);
            frame += recording.At(position) * level;
            position += step;
            framesPlayed++;
        }
    }
}
