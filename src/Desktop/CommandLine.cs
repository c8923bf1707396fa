/*
 * Folds the arguments from left to right over a record of defaults, so a repeated option's last
 * value wins, and throws StartupException for anything it cannot read, which Main turns into a
 * message and exit code 1.
 */
namespace Tidewhisker.Desktop;

/// <param name="Answer">What to print instead of playing.</param>
sealed record CommandLine(string DataFolder, bool Debug = false, string? Answer = null)
{
    const string Help = """
        潮须号 (Tidewhisker), an idle fishing game.

          --data-dir DIR   keep the save, the log and settings.json in DIR
          --debug          use the development configuration
          --version        print the version
          --help           print this
        """;

    public static CommandLine Parse(string[] args)
    {
        var options = new CommandLine(DefaultDataFolder());
        for (var i = 0; i < args.Length; i++)
        {
            // The first arm also moves i past the folder: in "--data-dir saves --debug" it takes
            // index 1, and the loop goes on at 2. An Answer does not end the loop, so a bad option
            // after --version still throws.
            options = args[i] switch
            {
                "--data-dir" when i + 1 < args.Length && args[i + 1] != "" => options with { DataFolder = args[++i] },
                "--data-dir" => throw new StartupException("--data-dir needs a folder."),
                "--debug" => options with { Debug = true },
                "--version" => options with { Answer = typeof(CommandLine).Assembly.GetName().Version!.ToString(3) },
                "--help" or "-h" => options with { Answer = Help },
                _ => throw new StartupException($"Unknown option {args[i]}. Try --help."),
            };
        }

        return options;
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; by default the call
    /// would return an empty string.
    /// </summary>
    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tidewhisker");
}
