namespace Tidewhisker.Game;

/// <summary>Hosts, keys and salts, from <c>settings.json</c>. With none given, the game stays offline.</summary>
public sealed partial record BuildSettings
{
    public static BuildSettings Current { get => field ??= new BuildSettings(); set; }

    /// <summary>Signs the save. Changing this or the mixing keys makes every existing save read as new.</summary>
    public string PrivateKey { get; init; } = "t7WhiskRq2Tide9XcN4vBaitZ";

    public IReadOnlyList<string> MixingKeys { get; init; } =
        ["k3LpQ8mNw2Za", "R5tYu1Bx", "h9Gd4Sv", "Mz6cE0oJq7", "aW2nF8iK", "y4Xb7TgH1r", "P0sVe5Dj3uCl"];
}
