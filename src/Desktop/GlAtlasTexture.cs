using SkiaSharp;
using static SDL.SDL3;

namespace Tidewhisker.Desktop;

/// <summary>A GL texture of our own, lent to Skia for drawing.</summary>
sealed unsafe class GlAtlasTexture : IAtlasTexture
{
    public const uint Rgba8 = 0x8058;

    const uint Texture2D = 0x0DE1;
    const uint Rgba = 0x1908;
    const uint UnsignedByte = 0x1401;

    readonly GRContext gpu;
    readonly uint id;
    readonly delegate* unmanaged<uint, uint, void> bind;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, uint*, void> writePart;

    public GlAtlasTexture(GRContext gpu, int side)
    {
        this.gpu = gpu;
        bind = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindTexture"u8);
        writePart = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, uint*, void>)
            SDL_GL_GetProcAddress("glTexSubImage2D"u8);
        var generate = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenTextures"u8);
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, uint*, void>)
            SDL_GL_GetProcAddress("glTexImage2D"u8);

        fixed (uint* name = &id)
            generate(1, name);
        Bind();
        allocate(Texture2D, 0, Rgba8, side, side, 0, Rgba, UnsignedByte, null);
        using var texture = new GRBackendTexture(side, side, false, new GRGlTextureInfo(Texture2D, id, Rgba8));
        Image = SKImage.FromAdoptedTexture(gpu, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888);
    }

    // Writing to a texture that the driver is still drawing the last frame with waits for that frame, so what the
    // next frame brings into the atlas is held back until the last one is shown. More than this many pixels at once,
    // as when the atlas starts over, go in at once.
    const int HeldPixels = 256 * 1024;

    readonly uint[] held = new uint[HeldPixels];
    readonly List<SKRectI> heldAreas = [];
    int heldCount;

    public SKImage Image { get; }

    public void Write(SKRectI area, ReadOnlySpan<uint> pixels)
    {
        if (heldCount + pixels.Length > held.Length)
        {
            WriteHeld();
            WriteNow(area, pixels);
            return;
        }

        pixels.CopyTo(held.AsSpan(heldCount));
        heldCount += pixels.Length;
        heldAreas.Add(area);
    }

    /// <summary>Writes what was held back: after the last frame is shown, before the next goes to the driver.</summary>
    public void WriteHeld()
    {
        var from = 0;
        foreach (var area in heldAreas)
        {
            WriteNow(area, held.AsSpan(from, area.Width * area.Height));
            from += area.Width * area.Height;
        }

        heldAreas.Clear();
        heldCount = 0;
    }

    void WriteNow(SKRectI area, ReadOnlySpan<uint> pixels)
    {
        Bind();
        fixed (uint* first = pixels)
            writePart(Texture2D, 0, area.Left, area.Top, area.Width, area.Height, Rgba, UnsignedByte, first);
    }

    public void Dispose() => Image.Dispose();

    void Bind()
    {
        bind(Texture2D, id);
        gpu.ResetContext(GRGlBackendState.TextureBinding);
    }
}
