using SkiaSharp;

namespace Tidewhisker.Tests;

/// <summary>
/// The desktop's window, 540 by 960 pixels, in memory or on a surface given: the real renderer draws a stage on it,
/// waiting for the pictures as the shots do. The stage's canvas takes the window's size.
/// </summary>
public sealed class MemoryWindow : IDisposable
{
    readonly Stage stage;
    readonly Viewport viewport = new(540, 960);

    /// <param name="surface">One of the window's size, which the window then owns.</param>
    public MemoryWindow(Stage stage, SKSurface? surface = null)
    {
        this.stage = stage;
        stage.Canvas.Size = viewport.CanvasSize;
        Surface = surface ?? SKSurface.Create(new SKImageInfo(540, 960));
    }

    public SKSurface Surface { get; }
    public Renderer Renderer { get; } = new(new MemoryAtlasTexture(), waitForPictures: true);

    public void Draw() => Renderer.Draw(stage, Surface, viewport);

    /// <summary>A copy of what the window shows.</summary>
    public SKBitmap Shown()
    {
        using var image = Surface.Snapshot();
        return SKBitmap.FromImage(image);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Surface.Dispose();
    }
}
