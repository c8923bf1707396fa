using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Tidewhisker.Engine;

/// <summary>Turns SVG into pixels on the thread pool.</summary>
public static class Rasteriser
{
    static int pending;

    /// <summary>Pixels to a canvas unit. Changing it has every picture rasterised anew.</summary>
    public static float Density { get; set; } = 0.5f;

    internal static int Pending => Volatile.Read(ref pending);

    internal static Task<SKImage?> Start(string name, Func<string> svg, Vector2 size, float scale)
    {
        Interlocked.Increment(ref pending);
        return Task.Run(() =>
        {
            try
            {
                return Draw(svg(), size, scale);
            }
            catch (Exception exception)
            {
                Log.Fault(new InvalidDataException($"The picture {name} cannot be drawn.", exception));
                return null;
            }
            finally
            {
                Interlocked.Decrement(ref pending);
            }
        });
    }

    static SKImage? Draw(string text, Vector2 size, float scale)
    {
        var (width, height) = ((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        using var svg = SKSvg.CreateFromSvg(text);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / size.X, height / size.Y);
        canvas.DrawPicture(svg.Picture);
        if (!IsAllWhite(bitmap))
            return SKImage.FromBitmap(bitmap);

        // A white picture is only ever tinted. As a bare mask it takes its colour from the vertices, and any number
        // of differently tinted copies go out in one draw call.
        using var mask = bitmap.Copy(SKColorType.Alpha8);
        return SKImage.FromBitmap(mask);
    }

    static bool IsAllWhite(SKBitmap bitmap)
    {
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
        {
            if (pixel != (pixel >> 24) * 0x01010101)
                return false;
        }

        return true;
    }
}
