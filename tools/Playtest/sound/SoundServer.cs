using System.Diagnostics;

namespace Tidewhisker.Playtest;

/// <summary>
/// A sound server of our own, whose only speakers are a sink that plays nowhere and can be recorded. Programs reach
/// it through <see cref="Environment"/>, and nothing else on the machine hears it.
/// </summary>
public sealed class SoundServer : IDisposable
{
    const string Sink = "speakers";

    readonly string folder = Directory.CreateTempSubdirectory("tidewhisker-sound-").FullName;
    readonly ChildProcess? server;

    SoundServer() => server = TryStart();

    public Dictionary<string, string?> Environment => new()
    {
        ["PULSE_SERVER"] = $"unix:{Socket}",
        ["PULSE_RUNTIME_PATH"] = folder,
        ["XDG_RUNTIME_DIR"] = folder,
    };

    string Socket => Path.Combine(folder, "socket");

    /// <summary>Starts one, or says why none can start here.</summary>
    public static SoundServer? Start(out string whyNot)
    {
        whyNot = "";
        var sound = new SoundServer();
        if (sound.server is not { } server)
        {
            whyNot = "pulseaudio is not installed";
            return null;
        }

        var waited = Stopwatch.StartNew();
        while (!File.Exists(sound.Socket) && !server.HasExited && waited.Elapsed.TotalSeconds < 10)
            Thread.Sleep(20);
        if (File.Exists(sound.Socket))
            return sound;

        sound.Dispose();
        whyNot = $"pulseaudio did not start: {server.Errors.Result.Trim().Split('\n')[^1]}";
        return null;
    }

    ChildProcess? TryStart()
    {
        try
        {
            // As root it warns, and goes on; without a desktop bus it goes on as well.
            return new ChildProcess("pulseaudio", [
                "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no", "--log-target=stderr",
                "--load", $"module-native-protocol-unix auth-anonymous=1 socket={Socket}",
                "--load", $"module-null-sink sink_name={Sink} rate={Mixer.SampleRate} channels=2 format=float32le",
            ], new() { ["HOME"] = folder, ["XDG_RUNTIME_DIR"] = folder, ["PULSE_STATE_PATH"] = folder });
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    /// <summary>Records everything played to the speakers until the recording is disposed.</summary>
    public Recorder Record() => new(new ChildProcess("parec", [
        $"--server=unix:{Socket}", $"--device={Sink}.monitor", "--raw", "--latency-msec=20",
        "--format=float32le", $"--rate={Mixer.SampleRate}", "--channels=2",
    ]));

    public void Dispose()
    {
        server?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    public sealed class Recorder : IDisposable
    {
        readonly ChildProcess process;
        readonly MemoryStream bytes = new();
        readonly Task copying;
        readonly Stopwatch since = Stopwatch.StartNew();
        bool stopped;

        internal Recorder(ChildProcess process)
        {
            this.process = process;
            copying = process.Output.BaseStream.CopyToAsync(bytes);
        }

        /// <summary>The frames recorded so far, by the wall clock.</summary>
        public int FramesSoFar => (int)(since.Elapsed.TotalSeconds * Mixer.SampleRate);

        /// <summary>Left and right by turns, from when recording began.</summary>
        public float[] Stop()
        {
            Dispose();
            copying.Wait();
            var data = bytes.GetBuffer().AsSpan(0, (int)bytes.Length / 8 * 8);
            return System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(data).ToArray();
        }

        public void Dispose()
        {
            if (!stopped)
                process.Dispose();
            stopped = true;
        }
    }
}
