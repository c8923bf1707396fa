using System.Text.Json;

namespace Tidewhisker.Game;

/// <summary>Loads or creates the player's account, once the settings know the player's name.</summary>
// It listens for the player's name, which the settings announce as they start.
[StartsBefore(typeof(SettingsManager))]
public sealed class UserManager : Component, ISingleton
{
    internal const string SavedUserKey = "KEY_SAVED_FIREBASE_USER";

    /// <summary>
    /// Who a player is on the leaderboards before choosing a name. The settings hold a prompt in its place, which is
    /// nobody's name.
    /// </summary>
    static string AnonymousName => Texts.Get("tournament.anonymousName");

    static readonly JsonSerializerOptions format = GameJson.Over(new() { RespectNullableAnnotations = true });

    public event Action<User>? OnUserInitialized;

    public User? LocalUser { get; private set; }

    protected override void OnStart()
    {
        var settings = SettingsManager.Instance;
        settings.OnNameInitialized += Initialize;
        settings.OnSettingsChanged += (_, _) => LocalUser?.Username = NameOnBoards(settings.PlayerName);
    }

    protected override void OnSave()
    {
        if (LocalUser is not null)
            EncryptedPlayerPrefs.SetJson(SavedUserKey, LocalUser);
    }

    void Initialize(string name)
    {
        LocalUser ??= EncryptedPlayerPrefs.GetJson<User>(SavedUserKey, format);
        LocalUser?.RefreshIdToken();
        if (LocalUser is null)
        {
            LocalUser = DatabaseUser.CreateAnonymousUser<User>($"{BuildSettings.Current.DatabaseHost}");
            EncryptedPlayerPrefs.Save();
        }
        LocalUser.Username = NameOnBoards(name);
        OnUserInitialized?.Invoke(LocalUser);
    }

    static string NameOnBoards(string name) => SettingsManager.Instance.HasChosenName ? name : AnonymousName;
}
