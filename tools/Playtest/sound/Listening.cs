/*
 * Records a session's sound by pulling from the mixer at each step while an action runs, for
 * callers in code and for a command-line script.
 */
namespace Tidewhisker.Playtest;

public static class Listening
{
    /// <summary>Records what the player would hear meanwhile.</summary>
    public static Tape Listen(this GameSession game, Action play)
    {
        var tape = new Tape();
        game.Stepped += tape.Pull;
        play();
        // Unhooked here, so steps after the action add nothing to the returned tape.
        game.Stepped -= tape.Pull;
        return tape;
    }

    [Command("listen SCRIPT FILE.wav")]
    static int Run(Arguments arguments)
    {
        var (path, wav) = (arguments.Word(0, "SCRIPT"), arguments.Word(1, "FILE.wav"));
        var script = path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);
        using var game = new GameSession(arguments.TakeSessionOptions());
        var tape = game.Listen(() => game.Play(script));
        // Reached only after the whole script has played; one that throws writes no file.
        tape.SaveWav(wav);
        Output.Print(new { tape.Peak, LoudnessEachSecond = tape.Loudness() });
        return 0;
    }
}
