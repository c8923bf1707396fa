namespace Tidewhisker.Game;

/// <summary>An anonymous account. It never signs in, so its id and its tokens are "0" for every player.</summary>
public class DatabaseUser
{
    const string Placeholder = "0";

    public string IdToken { get; set; } = Placeholder;
    public string LocalId { get; set; } = Placeholder;
    public string RefreshToken { get; set; } = Placeholder;
    public string Host { get; set; } = "";
    public DateTime LastRefreshedIdToken { get; set; }
    public bool ShouldRefreshIdToken { get; set; }

    public static T CreateAnonymousUser<T>(string host) where T : DatabaseUser, new() => new() { Host = host };

    public void RefreshIdToken() =>
        (ShouldRefreshIdToken, LastRefreshedIdToken) = (false, LumoFrame.TimeHelper.GetCurrentTime());
}
