namespace Tidewhisker.Game;

/// <summary>Hosts, keys and salts, from <c>settings.json</c>. With none given, the game stays offline.</summary>
public sealed partial record BuildSettings
{
    public static BuildSettings Current { get => field ??= new BuildSettings(); set; }

    /// <summary>Signs the save. Changing this or the mixing keys makes every existing save read as new.</summary>
    public string PrivateKey { get; set; } = "t7WhiskRq2Tide9XcN4vBaitZ";

    public IReadOnlyList<string> MixingKeys { get; set; } =
        ["k3LpQ8mNw2Za", "R5tYu1Bx", "h9Gd4Sv", "Mz6cE0oJq7", "aW2nF8iK", "y4Xb7TgH1r", "P0sVe5Dj3uCl"];

    /// <summary>A player of this name gets the device's clock in place of the trusted one. Empty for no one.</summary>
    public string TesterAccessCode { get; set; } = "quarkbotanis5837";

    /// <summary>Pages whose "date" header gives the trusted time, tried in order.</summary>
    public IReadOnlyList<Uri> TimeServers { get; set; } = [];

    /// <summary>The host, and port if any, of the service that can grant tester mode.</summary>
    public string AdControlHost { get; set; } = "";

    public string AdControlSalt { get; set; } = "";

    /// <summary>In hexadecimal. The ad-control host is refused unless its certificate has this serial.</summary>
    public string AdControlCertificateSerial { get; set; } = "";

    /// <summary>The page that the settings dialog links to, if any.</summary>
    public Uri? Website { get; set; }

    public static bool IsWebAddress(Uri? url) => url is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    /// <summary>What is wrong with these settings, if anything.</summary>
    public string? Problem() => DatabaseProblem() ?? this switch
    {
        { MixingKeys.Count: 0 } => "mixingKeys must not be empty.",
        _ when !TimeServers.All(IsWebAddress) => "timeServers must be http or https addresses.",
        { Website: not null } when !IsWebAddress(Website) => "website must be an http or https address.",
        { AdControlHost: "" } => null,
        _ when !Uri.TryCreate($"https://{AdControlHost}", UriKind.Absolute, out var url) || url.PathAndQuery != "/" =>
            "adControlHost must be a host name, with no scheme or path.",
        { AdControlSalt: "" } or { AdControlCertificateSerial: "" } =>
            "adControlHost needs adControlSalt and adControlCertificateSerial.",
        _ => null,
    };
}
