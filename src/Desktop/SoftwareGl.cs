using System.Runtime.InteropServices;

namespace Tidewhisker.Desktop;

/// <summary>What the game asks of Mesa's software GL driver, which a machine without a GPU draws with.</summary>
static partial class SoftwareGl
{
    const string Threads = "LP_NUM_THREADS";

    /// <summary>
    /// Has the driver fill pixels on a thread fewer than there are cores, unless the player's environment says how
    /// many: the game's thread sets up what lies above the sea while the driver's threads fill the sea, and with a
    /// thread on every core it waited its turn. Read when the GL context is made; other drivers do not read it.
    /// </summary>
    public static void LeaveACoreToTheGame()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessorCount < 3
            || Environment.GetEnvironmentVariable(Threads) is not null)
        {
            return;
        }

        // The runtime keeps a copy of the environment of its own, which the driver does not read.
        try
        {
            SetEnvironment(Threads, (Environment.ProcessorCount - 1).ToString(CultureInfo.InvariantCulture), 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: the driver takes a thread for every core, which costs some speed and nothing else.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
