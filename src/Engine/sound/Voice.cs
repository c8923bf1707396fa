namespace Tidewhisker.Engine;

/// <summary>One clip being played. Its level never jumps, for that would click.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float gain, bool loop)
{
    const float RampPerFrame = 1 / (Mixer.RampSeconds * Mixer.SampleRate);

    // How long a clip played once may wait for its file to be read: later than that, it would no longer belong to
    // what it was played for.
    const int LongestWaitFrames = Mixer.SampleRate / 5;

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
        // A clip is read when it is first played: one played once waits a moment for it, a loop as long as it takes.
        // Waiting counts as playing, so that a burst of one clip is thinned out all the same. The mixer's sweep lets
        // go only of a clip that no voice has touched for minutes.
        if (clip.Data is not { } recording)
        {
            clip.Load();
            framesPlayed += frames.Length;
            HasEnded |= IsStopping || clip.IsUnplayable || (!loop && framesPlayed > LongestWaitFrames);
            return;
        }

        var isFadingOut = IsStopping || isMixerPaused || source.IsPaused;
        var target = isFadingOut ? 0 : gain * source.Volume * masterVolume;

        // A clip that is played once begins in silence, and keeps its attack.
        if (position == 0 && !loop)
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
