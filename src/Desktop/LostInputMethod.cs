using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tidewhisker.Desktop;

/// <summary>
/// Keeps the window alive when the X input method that it types through goes away. The X library then frees the input
/// context, but SDL keeps it and reads the next key press through it, which crashes the process. So once the method's
/// server has gone, key presses are taken before SDL sees them and read here without the context, and SDL is not asked
/// to touch the input method again.
/// </summary>
static unsafe partial class LostInputMethod
{
    const int KeyPress = 2;
    const uint ControlMask = 1 << 2;

    static nint display;
    static nint server;
    static GCHandle events;

    public static bool IsLost { get; private set; }

    /// <summary>Only an X window that talks to a server of its input method has one to lose.</summary>
    public static void Watch(SDL_Window* window, WindowEvents handler)
    {
        display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var method = ServerName(Environment.GetEnvironmentVariable("XMODIFIERS"));
        if (display == 0 || method is null)
            return;

        try
        {
            server = InternAtom(display, "@server=" + method, onlyIfExists: 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }

        events = GCHandle.Alloc(handler);
        SDL_SetX11EventHook(&OnEvent, GCHandle.ToIntPtr(events));
    }

    /// <summary>The name in "@im=NAME"; none for the X library's own method, which cannot go.</summary>
    static string? ServerName(string? modifiers)
    {
        var start = modifiers?.IndexOf("@im=", StringComparison.Ordinal) ?? -1;
        if (start < 0)
            return null;
        var name = modifiers![(start + 4)..].Split('@')[0].Trim();
        return name is "" or "none" ? null : name;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnEvent(nint userdata, nint xevent)
    {
        if (*(int*)xevent != KeyPress)
            return true;
        if (!IsLost && GetSelectionOwner(display, server) != 0)
            return true;

        if (!IsLost)
        {
            IsLost = true;
            Log.Warning("The input method has gone: keys are typed without it until the game is restarted.");
        }

        var key = (XKeyEvent*)xevent;
        var text = Lookup(key, out var keySymbol);
        ((WindowEvents)GCHandle.FromIntPtr(userdata).Target!).TypeWithoutInputMethod(
            text, keySymbol, (key->state & ControlMask) != 0);
        return false;
    }

    static string Lookup(XKeyEvent* key, out nuint keySymbol)
    {
        var text = stackalloc byte[32];
        nuint symbol;
        var length = LookupString(key, text, 32, &symbol, 0);
        keySymbol = symbol;

        // Without a context the X library gives Latin-1.
        return length > 0 ? System.Text.Encoding.Latin1.GetString(text, length) : "";
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6", EntryPoint = "XGetSelectionOwner")]
    private static partial nint GetSelectionOwner(nint display, nint selection);

    [LibraryImport("libX11.so.6", EntryPoint = "XLookupString")]
    private static partial int LookupString(XKeyEvent* key, byte* text, int size, nuint* keySymbol, nint status);

    [StructLayout(LayoutKind.Sequential)]
    struct XKeyEvent
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public nuint window, root, subwindow;
        public nuint time;
        public int x, y, x_root, y_root;
        public uint state;
        public uint keycode;
        public int same_screen;
    }
}
