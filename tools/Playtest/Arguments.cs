/*
 * Splits a command line into positional words and named options in one pass, then lets a command
 * remove the options it knows. Removal is the bookkeeping: whatever is left when
 * TakeSessionOptions runs is reported as unknown, so a command takes its own options before that.
 * Missing words and values that do not parse surface as PlaytestException.
 */
namespace Tidewhisker.Playtest;

/// <summary>A command's words and its <c>--name value</c> options.</summary>
sealed class Arguments
{
    readonly Dictionary<string, string> options = [];
    readonly List<string> words = [];

    public Arguments(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            // An option swallows the argument after it whatever that looks like, so "--seed -5"
            // stores "-5" under "seed". A repeated option keeps its last value, and --debug alone
            // takes none.
            if (!args[i].StartsWith("--"))
                words.Add(args[i]);
            else if (args[i] == "--debug")
                options["debug"] = "";
            else if (i + 1 < args.Length)
                options[args[i][2..]] = args[++i];
            else
                throw new PlaytestException($"{args[i]} needs a value");
        }
    }

    public IReadOnlyList<string> Words => words;

    /// <summary>
    /// The invariant culture makes "3.5" mean the same under every system locale.
    /// </summary>
    public static T Parse<T>(string text) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new PlaytestException($"'{text}' is not a valid {typeof(T).Name}");

    /// <summary>A window's size in pixels, as "405x720".</summary>
    public static Viewport ParseWindow(string text) =>
        text.Split('x') is [var width, var height] && Parse<int>(width) is >= 2 and var wide
            && Parse<int>(height) is >= 2 and var high
            ? new Viewport(wide, high)
            : throw new PlaytestException($"'{text}' is not a window size such as 405x720");

    public string Word(int index, string name) =>
        index < words.Count ? words[index] : throw new PlaytestException($"{name} is missing");

    /// <summary>Takes an option off the command line.</summary>
    public string? Take(string name) => options.Remove(name, out var value) ? value : null;

    /// <summary>
    /// Null means the option was absent; one that is present but malformed throws instead.
    /// </summary>
    public T? Take<T>(string name) where T : struct, IParsable<T> => Take(name) is { } text ? Parse<T>(text) : null;

    /// <summary>Takes the options that all commands share. Call it last: any option still left is an error.</summary>
    public SessionOptions TakeSessionOptions()
    {
        var session = new SessionOptions
        {
            DataFolder = Take("data"),
            Seed = Take<int>("seed") ?? 1,
            Debug = Take("debug") is not null,
        };
        // Clock, zone and window replace their property only when given, so the defaults of
        // SessionOptions stand otherwise.
        session = Take<DateTime>("clock") is { } clock ? session with { Clock = clock } : session;
        session = Take("zone") is { } zone ? session with { Zone = SimulatedClock.FindZone(zone) } : session;
        session = Take("window") is { } window ? session with { Window = ParseWindow(window) } : session;
        return options.Count == 0 ? session : throw new PlaytestException($"unknown option --{options.Keys.First()}");
    }
}
