/*
 * Holds the atlas in main memory, where Write copies rows straight into the pixels that Image
 * shows.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>The atlas for drawing without a GPU.</summary>
public sealed class MemoryAtlasTexture : IAtlasTexture
{
    const int Side = 2048;

    readonly SKBitmap bitmap = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// Shares the bitmap's memory rather than copying it, so later writes need no new image.
    /// </summary>
    public SKImage Image => field ??= SKImage.FromPixels(bitmap.Info, bitmap.GetPixels());

    public void Write(SKRectI area, ReadOnlySpan<uint> pixels)
    {
        var target = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // Source rows are packed; with Left 5 and Top 3, row 2 lands at 5 * 2048 + 5 = 10245.
        for (var row = 0; row < area.Height; row++)
            pixels.Slice(row * area.Width, area.Width).CopyTo(target[((area.Top + row) * Side + area.Left)..]);
    }

    public void Dispose()
    {
        // The image goes first, since it points into the bitmap's memory.
        Image.Dispose();
        bitmap.Dispose();
    }
}
