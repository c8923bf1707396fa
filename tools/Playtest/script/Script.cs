/*
 * Reads a script line by line and runs the step that each line's first word names, from a table
 * that Registry builds out of the Step attributes. The play command and GameSession.Play both come
 * through Run, and the first step to fail ends the script.
 */
namespace Tidewhisker.Playtest;

static class Script
{
    static readonly SortedDictionary<string, (string Usage, Action<GameSession, string[]> Run)> steps =
        Registry.Of<StepAttribute, Action<GameSession, string[]>>();

    public static void Run(GameSession game, TextReader script)
    {
        for (var number = 1; script.ReadLine() is { } line; number++)
        {
            // A word that starts with # ends the line: "wait 2 # settle" waits, "a#b" stays whole.
            // Lines left empty do nothing but are still numbered.
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .TakeWhile(word => word[0] != '#').ToArray();
            try
            {
                if (words.Length > 0)
                    RunStep(game, words[0], words[1..]);
            }
            catch (PlaytestException exception)
            {
                throw new PlaytestException($"line {number} ({line.Trim()}): {exception.Message}");
            }
        }
    }

    [Command("play SCRIPT")]
    static int Play(Arguments arguments)
    {
        var path = arguments.Word(0, "SCRIPT");
        using var script = path == "-" ? new StreamReader(Console.OpenStandardInput()) : File.OpenText(path);
        using var game = new GameSession(arguments.TakeSessionOptions());
        Run(game, script);
        return 0;
    }

    static void RunStep(GameSession game, string name, string[] words)
    {
        if (!steps.TryGetValue(name, out var step))
            throw new PlaytestException($"no such step; there are: {string.Join(", ", steps.Keys)}");
        // Words in brackets are optional: "shot FILE.png [WIDTH] [HEIGHT]" needs one. Extra words
        // pass.
        if (words.Length < step.Usage.Split(' ').Skip(1).Count(word => word[0] != '['))
            throw new PlaytestException($"usage: {step.Usage}");

        step.Run(game, words);
    }
}
