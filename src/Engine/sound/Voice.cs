namespace Tidewhisker.Engine;

/// <summary>One clip being played.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float gain, bool isOneShot)
{
    double position;

    public bool HasEnded { get; set; }

    public void AddTo(Span<float> stereo, float masterVolume)
    {
        if (source.IsPaused && !isOneShot)
            return;

        var (samples, channels, sampleRate) = clip.Data;
        var frames = clip.Data.Frames;
        var step = (double)source.Pitch * sampleRate / Mixer.SampleRate;
        var level = gain * source.Volume * masterVolume / short.MaxValue;
        for (var i = 0; i < stereo.Length; i += 2, position += step)
        {
            if (position >= frames)
            {
                HasEnded = isOneShot || !source.Loop || frames == 0;
                if (HasEnded)
                    return;
                position %= frames;
            }

            var frame = (int)position;
            var (here, next, between) = (frame * channels, (frame + 1) % frames * channels, (float)(position - frame));
            stereo[i] += float.Lerp(samples[here], samples[next], between) * level;
            stereo[i + 1] += float.Lerp(samples[here + channels - 1], samples[next + channels - 1], between) * level;
        }
    }
}
