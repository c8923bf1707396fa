using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tidewhisker.Desktop;

/// <summary>The portrait window, and the GL surface that a stage is drawn on.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "潮须号 Tidewhisker";
    const int StencilBits = 8;

    // Skia keeps the texture of every large picture drawn and every layer made, up to a quarter of a gigabyte, and a
    // software GL driver keeps those in the process's own memory. What has not been drawn for half a minute goes.
    const int PurgeFrames = 600;
    const long UnusedMilliseconds = 30_000;

    // Pictures let go leave their pages free inside the C heap, and resident, until it is told to give them back. Once
    // this many bytes of pixels have gone it is told: a steady scene frees none and never pays for it.
    const long FreedBeforeGivingBack = 4 << 20;

    readonly Stage stage;
    readonly SDL_Window* window;
    readonly GRContext gpu;
    readonly Renderer renderer;
    readonly GlAtlasTexture atlas;
    Viewport viewport;
    int picturesSinceResize;
    long freedSinceGivingBack;

    readonly delegate* unmanaged<void> flushGl;
    readonly Action handOverSea;
    long started, recorded, shown;
    int framesBeforeWarm;
    int framesBeforePurge = PurgeFrames;
    bool isWarm;
    bool isDrawn;

    // A canvas does not keep its surface alive, so it is held here.
    SKSurface? surface;

    /// <param name="size">In window units; by default, 540 by 960 at the display's scale, or as much as fits.</param>
    public GameWindow(Stage stage, bool vsync, Vector2? size = null)
    {
        this.stage = stage;
        stage.TimeCollections();
        StartVideo();
        var opening = size ?? FittingSize();
        window = SDL_CreateWindow(Title, (int)opening.X, (int)opening.Y, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        gpu = (window is null || SDL_GL_CreateContext(window) is null ? null : ConnectSkia())
            ?? throw new StartupException($"OpenGL 3.3 is not available: {SDL_GetError()}");
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        flushGl = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush"u8);
        handOverSea = ShowAndHandOverSea;
        SDL_SetWindowMinimumSize(window, 216, 384);
        Events = new WindowEvents(stage, window);
        LostInputMethod.Watch(window, Events);
        FollowSize();
        Rasteriser.Density = viewport.PixelsPerUnit;
        atlas = new GlAtlasTexture(gpu, viewport.PixelsPerUnit > 0.7f ? 4096 : 2048);
        renderer = new Renderer(atlas)
        {
            ScenesMayLag = true,
        };
        SetIcon();
    }

    public WindowEvents Events { get; }

    /// <summary>How long the parts of the last <see cref="Present"/> took, for the benches.</summary>
    public PresentTimes LastPresent { get; private set; }

    /// <summary>
    /// Draws the stage and hands it to the GL driver, which rasterises it on threads of its own. It is shown by
    /// <see cref="FinishPresent"/> or, at the latest, by the next call, once the next frame's sea has been recorded: so
    /// a game that is behind records while the driver still rasterises the frame before, and the driver fills the sea
    /// while the game draws what lies above it.
    /// </summary>
    public void Present()
    {
        FollowSize();

        // A step a frame from the second on, so that the window does not wait for it. Drawn on the back buffer, so
        // after the last frame is shown, and flushed, for the frame's clear would discard it.
        if (!isWarm && framesBeforeWarm++ > 0)
        {
            FinishPresent();
            isWarm = !renderer.WarmUp(surface!, framesBeforeWarm - 2);
            atlas.WriteHeld();
            gpu.Flush();
        }

        started = Stopwatch.GetTimestamp();
        renderer.Draw(stage, surface!, viewport, handOverSea);
        HandOver();
        LastPresent = new PresentTimes(Stopwatch.GetElapsedTime(started, recorded).TotalMilliseconds,
            Stopwatch.GetElapsedTime(recorded, shown).TotalMilliseconds,
            Stopwatch.GetElapsedTime(shown).TotalMilliseconds);
        isDrawn = true;
        if (--framesBeforePurge == 0)
        {
            framesBeforePurge = PurgeFrames;
            gpu.PurgeUnusedResources(UnusedMilliseconds);
            if ((freedSinceGivingBack += Rasteriser.TakeFreedBytes()) >= FreedBeforeGivingBack)
            {
                freedSinceGivingBack = 0;
                NativeHeap.GiveBackFree();
            }
        }
        Events.ShowCursorAndInputMethod();
    }

    // The frame before is shown once the sea is drawn, and the sea goes to the driver straight away: the driver's
    // threads fill it while the game draws and hands over what lies above it.
    void ShowAndHandOverSea()
    {
        recorded = Stopwatch.GetTimestamp();
        FinishPresent();
        shown = Stopwatch.GetTimestamp();
        atlas.WriteHeld();
        HandOver();
    }

    void HandOver()
    {
        gpu.Flush();

        // Skia leaves the driver to start when it likes, and a software driver would wait for the swap.
        flushGl();
    }

    /// <summary>Writes what the last <see cref="Present"/> drew, before it is shown, to a PNG file.</summary>
    public void SaveDrawn(string file)
    {
        using var picture = new SKBitmap(new SKImageInfo(
            viewport.WindowWidth, viewport.WindowHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (!isDrawn || !surface!.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0))
            throw new InvalidOperationException("There is no drawn frame to read.");
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Shows what the last <see cref="Present"/> drew, once the driver is done; false if none was.</summary>
    public bool FinishPresent()
    {
        if (!isDrawn)
            return false;

        SDL_GL_SwapWindow(window);
        isDrawn = false;
        return true;
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface?.Dispose();
        gpu.Dispose();

        // Closing the window would free the input context that the X library has freed already.
        if (!LostInputMethod.IsLost)
            SDL_Quit();
    }

    static void StartVideo()
    {
        SoftwareGl.LeaveACoreToTheGame();
        SDL_SetAppMetadata(Title, null, "tidewhisker"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // Through XInput2, a window manager that replays a quick click makes it arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // With no display SDL quietly falls back on drawing to nowhere, which is only wanted when asked for.
        var isChosen = Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is not null;
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!isChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new StartupException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    static Vector2 FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = Viewport.DesignSize.Y / 2 * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(height, usable.h * 0.94f);
        return new Vector2(9, 16) * MathF.Floor(height / 16);
    }

    // Under GLX, Skia crashes if it is handed EGL's entry points.
    static GRContext? ConnectSkia() =>
        GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name)) is { } functions
            ? GRContext.CreateGl(functions)
            : null;

    void FollowSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var current = new Viewport(Math.Max(width, 2), Math.Max(height, 2));

        // Pictures are redrawn for a new size only once the player has stopped dragging the corner.
        if (++picturesSinceResize == 15)
            Rasteriser.Density = viewport.PixelsPerUnit;
        if (current == viewport)
            return;

        (viewport, Events.Viewport, stage.Canvas.Size, picturesSinceResize) = (current, current, current.CanvasSize, 0);
        surface?.Dispose();
        using var target = new GRBackendRenderTarget(current.WindowWidth, current.WindowHeight, 0, StencilBits,
            new GRGlFramebufferInfo(0, GlAtlasTexture.Rgba8));
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    void SetIcon()
    {
        using var picture = SKBitmap.Decode(Resources.PathOf("assets/icon.png"),
            new SKImageInfo(128, 128, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var icon = SDL_CreateSurfaceFrom(
            picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}

