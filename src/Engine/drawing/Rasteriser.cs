using Svg.Skia;

namespace Tidewhisker.Engine;

/// <summary>Turns SVG into pixels on the thread pool.</summary>
public static class Rasteriser
{
    static int pending;

    /// <summary>Pixels to a canvas unit. Changing it has every picture rasterised anew.</summary>
    public static float Density { get; set; } = 0.5f;

    internal static int Pending => Volatile.Read(ref pending);

    internal static Task<Raster?> Start(string name, Func<string> svg, Vector2 size, float scale)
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

    static Raster Draw(string text, Vector2 size, float scale)
    {
        var (width, height) = ((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        using var svg = SKSvg.CreateFromSvg(text);
        return new Raster(width, height, canvas =>
        {
            canvas.Scale(width / size.X, height / size.Y);
            canvas.DrawPicture(svg.Picture);
        });
    }
}
