using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tidewhisker.Desktop;

/// <summary>
/// On a machine with no sound card, the ALSA library prints a screenful of its own errors while the sound device is
/// looked for. The game already logs the one line that matters, so those are kept off the terminal.
/// </summary>
static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            return;

        // The library is the one the sound device loads later, so the handler set here is the one it uses.
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
            &Ignore);
    }

    // The library's handler also takes the arguments of its format, which are simply left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
