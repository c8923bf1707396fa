/*
 * Spreads the game's sounds over several sources, so that a cue disturbs only its own channel.
 * OnStart ties the manager to button clicks, screen changes and gem changes, then starts the water
 * and the music. Entering the map or the shop plays a panel sound and muffles the water, and any
 * other screen clears it again.
 */
namespace Tidewhisker.Game;

/// <summary>The game's sound cues and the channels they play on.</summary>
[StartsAfter]
public sealed class AudioManager : Component, ISingleton
{
    const float MusicBaseVolume = 0.45f;

    readonly AudioSource navigationAudioSource = new();
    /// <summary>
    /// Shared by the boss cues, the cash sound and the glimmer loop, so StopGlimmerLoop stops this
    /// source whichever of them it was given last.
    /// </summary>
    readonly AudioSource specialAudioSource = new();
    readonly AudioSource specificAudioSource = new();
    readonly AudioSource oneShoter = new();
    readonly CatchChannel effectAudioSource1 = new(
        AudioClip.Named("fish-jump-0"), AudioClip.Named("fish-jump-1"),
        AudioClip.Named("fish-jump-2"), AudioClip.Named("fish-jump-3"));
    readonly CatchChannel effectAudioSource2 = new(AudioClip.Named("fish-land"));

    public AudioSource AmbientWaterAudioSource { get; } = new();
    public AudioSource MusicAudioSource { get; } = new() { Volume = MusicBaseVolume };

    public void GemGain() => OneShooter("gem-gain");

    public void GemSpawn() => OneShooter("gem-spawn");

    public void MenuClick() => OneShooter("menu-click");

    public void MenuWhoosh() => OneShooter("menu-whoosh");

    public void PickupStuffFromWater() => OneShooter("pickup");

    public void BossStormAudio() => OneShooter("boss-storm");

    public void BossCaught() => PlaySpecial(AudioClip.Named("boss-caught"));

    public void BossLanding() => PlaySpecial(AudioClip.Named("boss-landing"));

    public void Cacthing() => PlaySpecial(AudioClip.Named("cash"));

    public void FishJump() => effectAudioSource1.Play();

    public void FishLand() => effectAudioSource2.Play();

    /// <summary>
    /// The music is faded and not stopped, so BossTimeEnd only has to raise the volume again.
    /// </summary>
    public void BossTimeStart() => FadeMusic(0);

    public void BossTimeEnd() => FadeMusic(MusicBaseVolume);

    public void PlaySpecial(AudioClip clip) => specialAudioSource.Play(clip);

    public void SetGlimmerLoop(AudioClip clip) => specialAudioSource.Play(clip, loop: true);

    public void StopGlimmerLoop() => specialAudioSource.Stop();

    public void OneShooter(string clip, float volume = 1) => OneShooter(AudioClip.Named(clip), volume);

    public void OneShooter(AudioClip clip, float volume = 1) => oneShoter.PlayOneShot(clip, volume);

    public void StartSpecific(AudioClip clip) => specificAudioSource.Play(clip, loop: true);

    public void StopSpecific(AudioClip clip)
    {
        // A caller that ends late does not cut off a different clip started since.
        if (specificAudioSource.Clip == clip)
            specificAudioSource.Stop();
    }

    protected override void OnStart()
    {
        Stage.Current.Input.ButtonClicked += MenuClick;
        // ScreenManager is constructed after this object, so its instance is first used here and
        // not in a constructor.
        ScreenManager.Instance.OnScreenTransitionStarted += (screen, _) => Enter(screen);
        ResourceManager.Instance.OnResourceChanged += (type, amount, _) =>
        {
            // The sign of the amount is not looked at, so a negative change sounds the cue too.
            if (type == ResourceType.Gems && amount != 0)
                GemGain();
        };
        // Gives the water its normal volume and pitch before it first plays, as its source is
        // created without them.
        UnMuffleAmbientAudio();

        // Not before the saved volume and music switch are in force.
        Delay(0, () =>
        {
            AmbientWaterAudioSource.Play(AudioClip.Named("water"), loop: true);
            MusicAudioSource.Play(AudioClip.Named("music"), loop: true);
        });
    }

    void Enter(ScreenManager.Screen screen)
    {
        if (screen == ScreenManager.Screen.Map)
            NavigationEnter();
        else if (screen == ScreenManager.Screen.Shop)
            HarborEnter();
        else
            MainEnter();
    }

    void NavigationEnter() => EnterPanel(AudioClip.Named("map-enter"), 1);

    void HarborEnter() => EnterPanel(AudioClip.Named("harbor-enter"), 0.2f);

    void MainEnter() => UnMuffleAmbientAudio();

    void EnterPanel(AudioClip clip, float volume)
    {
        // Set on each entry because both panels share the source; otherwise the map would keep the
        // harbor's 0.2.
        navigationAudioSource.Volume = volume;
        navigationAudioSource.Play(clip);
        MuffleAmbientAudio();
    }

    void MuffleAmbientAudio() => (AmbientWaterAudioSource.Volume, AmbientWaterAudioSource.Pitch) = (0.2f, 0.8f);

    void UnMuffleAmbientAudio() => (AmbientWaterAudioSource.Volume, AmbientWaterAudioSource.Pitch) = (0.3f, 1);

    void FadeMusic(float volume)
    {
        // Ends a fade still under way, so that two do not pull at the volume together when a boss
        // time ends within a second of its start.
        Tweens.Kill(this);
        Tween.To(() => MusicAudioSource.Volume, value => MusicAudioSource.Volume = value, volume, 1).For(this);
    }
}
