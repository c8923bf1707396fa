namespace Tidewhisker.Game;

/// <summary>The game's sound cues and the channels they play on.</summary>
public sealed class AudioManager : Component, ISingleton
{
    const float MusicBaseVolume = 0.5f;

    readonly AudioSource ambientWaterAudioSource = new() { Loop = true };
    readonly AudioSource effectAudioSource1 = new();
    readonly AudioSource effectAudioSource2 = new();
    readonly AudioSource navigationAudioSource = new();
    readonly AudioSource specialAudioSource = new();
    readonly AudioSource specificAudioSource = new();
    readonly AudioSource oneShoter = new();
    readonly AudioClip[] fishJumps = [.. Enumerable.Range(0, 4).Select(index => AudioClip.Named($"fish-jump-{index}"))];

    public AudioSource MusicAudioSource { get; } = new() { Loop = true, Volume = MusicBaseVolume };

    public void GemGain() => OneShooter("gem-gain");

    public void GemSpawn() => OneShooter("gem-spawn");

    public void MenuClick() => OneShooter("menu-click");

    public void MenuWhoosh() => OneShooter("menu-whoosh");

    public void PickupStuffFromWater() => OneShooter("pickup");

    public void BossStormAudio() => OneShooter("boss-storm");

    public void BossCaught() => PlaySpecial(AudioClip.Named("boss-caught"));

    public void BossLanding() => PlaySpecial(AudioClip.Named("boss-landing"));

    public void Cacthing() => PlaySpecial(AudioClip.Named("cash"));

    public void FishJump() => PlayVaried(effectAudioSource1, fishJumps[Rng.Cosmetic.Next(fishJumps.Length)]);

    public void FishLand() => PlayVaried(effectAudioSource2, AudioClip.Named("fish-land"));

    public void NavigationEnter() => EnterPanel("map-enter", 1);

    public void HarborEnter() => EnterPanel("harbor-enter", 0.2f);

    public void MainEnter() => UnMuffleAmbientAudio();

    public void BossTimeStart() => FadeMusic(0);

    public void BossTimeEnd() => FadeMusic(MusicBaseVolume);

    public void PlaySpecial(AudioClip clip)
    {
        specialAudioSource.Loop = false;
        specialAudioSource.Play(clip);
    }

    public void SetGlimmerLoop(AudioClip clip)
    {
        specialAudioSource.Loop = true;
        specialAudioSource.Play(clip);
    }

    public void StopGlimmerLoop() => specialAudioSource.Stop();

    public void OneShooter(string clip, float volume = 1) => OneShooter(AudioClip.Named(clip), volume);

    public void OneShooter(AudioClip clip, float volume = 1) => oneShoter.PlayOneShot(clip, volume);

    public void StartSpecific(AudioClip clip) => specificAudioSource.Play(clip);

    public void StopSpecific(AudioClip clip)
    {
        if (specificAudioSource.Clip == clip)
            specificAudioSource.Stop();
    }

    protected override void OnCreate()
    {
        UnMuffleAmbientAudio();
        ambientWaterAudioSource.Play(AudioClip.Named("water"));
        MusicAudioSource.Play(AudioClip.Named("music"));
    }

    static void PlayVaried(AudioSource source, AudioClip clip)
    {
        source.Pitch = Rng.Cosmetic.Range(0.8f, 1.2f);
        source.Play(clip);
    }

    void EnterPanel(string clip, float volume)
    {
        navigationAudioSource.Volume = volume;
        navigationAudioSource.Play(AudioClip.Named(clip));
        MuffleAmbientAudio();
    }

    void MuffleAmbientAudio() => (ambientWaterAudioSource.Volume, ambientWaterAudioSource.Pitch) = (0.2f, 0.8f);

    void UnMuffleAmbientAudio() => (ambientWaterAudioSource.Volume, ambientWaterAudioSource.Pitch) = (0.3f, 1);

    void FadeMusic(float volume)
    {
        Tweens.Kill(this);
        Tween.To(() => MusicAudioSource.Volume, value => MusicAudioSource.Volume = value, volume, 1).For(this);
    }
}
