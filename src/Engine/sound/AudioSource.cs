namespace Tidewhisker.Engine;

/// <summary>A channel that plays one clip at a time, and any number of one-shots over it.</summary>
public sealed class AudioSource
{
    Voice? voice;

    public AudioClip? Clip => voice?.Clip;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool IsPaused { get; private set; }
    public bool IsPlaying => voice is { IsStopping: false, HasEnded: false } && !IsPaused;

    /// <summary>Plays a clip from its start, in place of what was playing. A paused source stays paused.</summary>
    public void Play(AudioClip clip, bool loop = false)
    {
        Stop();
        voice = new Voice(this, clip, 1, loop);
        Stage.Current.Mixer.Add(voice);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Stage.Current.Mixer.AddOneShot(this, clip, volume);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop() => voice?.Stop();
}
