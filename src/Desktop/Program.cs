/*
 * Runs the game from arguments to exit code: it either prints the parsed answer or plays until the
 * loop ends. Startup, I/O and invalid data exceptions become one line on stderr and exit code 1;
 * others go unhandled.
 */
using System.Globalization;
using Tidewhisker.Services;

namespace Tidewhisker.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        NativeHeap.KeepSmall();
        try
        {
            var options = CommandLine.Parse(args);
            if (options.Answer is { } answer)
                Console.WriteLine(answer);
            else
                Play(options);
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or IOException or InvalidDataException)
        {
            Console.Error.WriteLine($"tidewhisker: {exception.Message}");
            return 1;
        }
    }

    static void Play(CommandLine options)
    {
        // The stage and the loop must share this clock, since the loop rewinds it to pause the
        // stage as of a sleep's start.
        var clock = new DesktopClock(TimeProvider.System);
        var save = SaveFolder.Open(options.DataFolder);
        // Disposal runs in reverse: the sound stops before the window's SDL_Quit and before the
        // stage whose mixer it reads, and the log closes last.
        using var log = new FileLog(Path.Combine(options.DataFolder, "game.log"));
        using var stage = new Stage(new StageSetup
        {
            Clock = clock,
            Seed = Random.Shared.Next(),
            Logger = log,
            PreferenceFile = save,
            Culture = CultureInfo.CurrentCulture,
        });
        if (!Fonts.HasChinese)
            throw new StartupException("No Chinese font is installed. On Debian: apt-get install fonts-noto-cjk");

        Launcher.Launch(stage, options.DataFolder, options.Debug);
        using var window = new GameWindow(stage, vsync: true);
        using var sound = new SoundDevice(stage.Mixer);
        new GameLoop(stage, window, sound, clock).Run();
    }
}
