namespace Tidewhisker.Engine;

/// <summary>One clip being played. Its level never jumps, for that would click.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float gain, bool loop)
{
    const float RampPerFrame = 1 / (Mixer.RampSeconds * Mixer.SampleRate);

    // How long a clip played once may wait for its file to be read: later than that, it would no longer belong to
    // what it was played for.
    const int LongestWaitFrames = Mixer.SampleRate / 5;

    Recording? recording;
    int framesWaited;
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
        // What it starts with it plays to the end, whatever the clip does with its samples meanwhile.
        if ((recording ??= clip.Data) is not { } playing)
        {
            framesWaited += frames.Length;
            HasEnded |= IsStopping || clip.IsUnplayable || (!loop && framesWaited > LongestWaitFrames);
            return;
        }

        var isFadingOut = IsStopping || isMixerPaused || source.IsPaused;
        var target = isFadingOut ? 0 : gain * source.Volume * masterVolume;

        // A clip that is played once begins in silence, and keeps its attack.
        if (framesPlayed == 0 && !loop)
            level = target;
        if (!IsStopping)
            pitch = source.Pitch;

        var step = (double)pitch * playing.SampleRate / Mixer.SampleRate;
        foreach (ref var frame in frames)
        {
            if ((isFadingOut && level == 0) || (!loop && position >= playing.Frames))
            {
                HasEnded |= IsStopping || !isFadingOut;
                return;
            }

            if (position >= playing.Frames)
                position %= playing.Frames;
            level += Math.Clamp(target - level, -RampPerFrame, RampPerFrame);
            frame += playing.At(position) * level;
            position += step;
            framesPlayed++;
        }
    }
}
