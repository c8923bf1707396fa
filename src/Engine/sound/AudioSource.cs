namespace Tidewhisker.Engine;

/// <summary>A channel that plays one clip at a time, and any number of one-shots over it.</summary>
public sealed class AudioSource
{
    Voice? voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPaused { get; private set; }
    public bool IsPlaying => voice is { HasEnded: false } && !IsPaused;

    /// <summary>Plays a clip from its start, in place of what was playing.</summary>
    public void Play(AudioClip clip)
    {
        Stop();
        (Clip, IsPaused) = (clip, false);
        voice = Stage.Current.Mixer.Add(new Voice(this, clip, 1, isOneShot: false));
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) =>
        Stage.Current.Mixer.Add(new Voice(this, clip, volume, isOneShot: true));

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop() => voice?.HasEnded = true;
}
