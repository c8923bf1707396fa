using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tidewhisker.Tests;

/// <summary>
/// Skia on a real GL driver, Mesa's, on SDL's offscreen display. It counts the programs that Skia has the driver link,
/// each of which the driver compiles and keeps. One at a time: the tests that open one share a collection.
/// </summary>
sealed unsafe class OffscreenGl : IDisposable
{
    static delegate* unmanaged<uint, void> link;
    static int linked;

    readonly SDL_Window* window;

    public OffscreenGl()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        window = SDL_CreateWindow("offscreen"u8, 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        Assert.True(window is not null && SDL_GL_CreateContext(window) is not null, SDL_GetError());
        Gpu = GRContext.CreateGl(GRGlInterface.Create(Function));
    }

    public GRContext Gpu { get; }

    /// <summary>How many programs Skia has linked, in every context so far.</summary>
    public static int ProgramsLinked => Volatile.Read(ref linked);

    public uint[] Read(SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(Gpu, false, info);
        surface.Canvas.Clear(SKColors.Empty);
        surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        var pixels = new uint[image.Width * image.Height];
        fixed (uint* first = pixels)
            Assert.True(surface.ReadPixels(info, (nint)first, image.Width * 4, 0, 0));
        return pixels;
    }

    public void Dispose()
    {
        Gpu.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static IntPtr Function(string name)
    {
        var found = SDL_GL_GetProcAddress(name);
        if (name != "glLinkProgram")
            return found;
        link = (delegate* unmanaged<uint, void>)found;
        return (IntPtr)(delegate* unmanaged<uint, void>)&Link;
    }

    [UnmanagedCallersOnly]
    static void Link(uint program)
    {
        Interlocked.Increment(ref linked);
        link(program);
    }
}
