/*
 * Loads the player's settings at start, lets the settings dialog's controls change them, and
 * writes them back on each save. Volume, music and haptics are held by the mixer, the music source
 * and PendryVibration, and are read from there when needed; only the quality and the name are kept
 * here. Load and Save must agree on the key, the store and the type of each value. Listeners hear
 * of changes through two events, one for the name and one for settings in general.
 */
namespace Tidewhisker.Game;

/// <summary>Owns the volume, the music switch, the picture quality, the haptics and the player's name.</summary>
// Its start asks for a name only of a player who has a cat, which the skills' start has loaded.
[StartsAfter(typeof(SkillManager))]
public sealed class SettingsManager : Component, ISingleton
{
    /// <summary>In characters. It leaves room for the tester's access code.</summary>
    public const int MaxNameLength = 16;

    internal const string KEY_MASTER_VOLUME = "KEY_MASTER_VOLUME";
    internal const string KEY_PLAY_MUSIC = "KEY_PLAY_MUSIC";
    internal const string KEY_QUALITY = "KEY_QUALITY";
    internal const string KEY_PLAYER_NAME = "KEY_PLAYER_NAME";
    internal const string KEY_HAPTICS_SETTINGS = "KEY_HAPTICS_SETTINGS";
    static string UnchosenName => Texts.Get("settings.unchosenName");

    /// <summary>
    /// Must be set before this component starts, as Load may open it.
    /// </summary>
    internal UISettingDialog settingsDialog = null!;

    public event Action<string>? OnNameInitialized;
    /// <summary>
    /// Carries the new value as text. The buttons raise it through NotifySettingsChanged after they
    /// have made the change; a new volume does not raise it.
    /// </summary>
    public event Action<SettingsType, string>? OnSettingsChanged;

    /// <summary>As typed. Pass it through <see cref="RichText.Literal"/> before it goes on a label.</summary>
    public string PlayerName { get; private set; } = UnchosenName;

    public bool HasChosenName => PlayerName != UnchosenName;

    public bool IsHighQuality { get; set; } = true;

    public float MasterVolume => Stage.Current.Mixer.MasterVolume;

    public bool IsMusicOn
    {
        get => !AudioManager.Instance.MusicAudioSource.IsPaused;
        set
        {
            if (value)
                AudioManager.Instance.MusicAudioSource.Resume();
            else
                AudioManager.Instance.MusicAudioSource.Pause();
        }
    }

    /// <summary>
    /// A value outside 0 to 1, from the slider or from the save, is brought to the nearer end: 1.5
    /// becomes 1.
    /// </summary>
    public void SetMasterVolume(float volume) => Stage.Current.Mixer.MasterVolume = Math.Clamp(volume, 0, 1);

    /// <summary>
    /// Load calls this with changedFromSettingsMenu false, so a name read from the save raises
    /// OnNameInitialized but is not reported as a changed setting.
    /// </summary>
    public void SetPlayerName(string playerName, bool notifyChange, bool changedFromSettingsMenu)
    {
        PlayerName = playerName;
        if (notifyChange)
            OnNameInitialized?.Invoke(playerName);
        if (changedFromSettingsMenu)
            NotifySettingsChanged(SettingsType.Username, playerName);
        // Only the name is put in lower case, so the code itself has to be lower case to match. An
        // empty or missing code matches nothing. A saved name that matches takes effect again at
        // every load.
        if (BuildSettings.Current.TesterAccessCode is { Length: > 0 } code && playerName.ToLowerInvariant() == code)
            TimeManager.Instance.OverrideUseLocalTime();
    }

    public void NotifySettingsChanged(SettingsType type, string changeValue) =>
        OnSettingsChanged?.Invoke(type, changeValue);

    public void OpenSettingsDialog() => settingsDialog.Open();

    public void Save()
    {
        EncryptedPlayerPrefs.SetFloat(KEY_MASTER_VOLUME, MasterVolume);
        EncryptedPlayerPrefs.SetInt(KEY_PLAY_MUSIC, IsMusicOn ? 1 : 0);
        EncryptedPlayerPrefs.SetInt(KEY_QUALITY, IsHighQuality ? 1 : 0);
        EncryptedPlayerPrefs.SetString(KEY_PLAYER_NAME, PlayerName);
        // The haptics go to Preferences directly, unlike the others, and Load reads them from
        // there.
        Preferences.Current.SetInt(KEY_HAPTICS_SETTINGS, (int)PendryVibration.CurrentHapticsState);
    }

    protected override void OnStart() => Load();

    protected override void OnSave() => Save();

    void Load()
    {
        IsMusicOn = EncryptedPlayerPrefs.GetInt(KEY_PLAY_MUSIC, 1) == 1;
        IsHighQuality = EncryptedPlayerPrefs.GetInt(KEY_QUALITY, 1) == 1;
        SetMasterVolume(EncryptedPlayerPrefs.GetFloat(KEY_MASTER_VOLUME, 1));
        // The -1 stands for nothing saved. A number that names no HapticsState is passed over, and
        // the current state stays.
        var haptics = (HapticsState)Preferences.Current.GetInt(KEY_HAPTICS_SETTINGS, -1);
        if (Enum.IsDefined(haptics))
            PendryVibration.SetHapticsState(haptics);

        var name = EncryptedPlayerPrefs.GetString(KEY_PLAYER_NAME, null);
        SetPlayerName(name ?? UnchosenName, true, false);
        if (name is null && SkillManager.Instance.UnlockCrewMemberSkill.CurrentLevel > 0)
            OpenSettingsDialog();
    }
}
