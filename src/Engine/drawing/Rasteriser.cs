using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Tidewhisker.Engine;

/// <summary>
/// Turns SVG into pixels in the background: the art's own plain SVG by <see cref="PlainSvg"/>, anything else by the
/// general reader. Reading an SVG allocates a great deal, the general reader most, so only two pictures are made at
/// once: a dialog that asks for forty at a time would otherwise keep every core busy, have the collector stop the
/// game's thread, and take the cores the GL driver draws the frame with.
/// </summary>
public static class Rasteriser
{
    static readonly TaskScheduler workers = FewThreads();

    static int pending;

    /// <summary>Pixels to a canvas unit. Changing it has every picture rasterised anew.</summary>
    public static float Density { get; set; } = 0.5f;

    internal static int Pending => Volatile.Read(ref pending);

    /// <summary>How many bytes of pictures' and glyphs' pixels have been freed since the last call.</summary>
    public static long TakeFreedBytes() => Raster.TakeFreedBytes();

    /// <summary>
    /// Runs work on two threads of the pool at most, and on one if the machine has two cores. Work that allocates a
    /// great deal all at once has the collector stop the game's thread for longer, and every busy core is one the GL
    /// driver cannot draw with.
    /// </summary>
    internal static TaskScheduler FewThreads() => new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount - 1, 1, 2)).ConcurrentScheduler;

    internal static Task<Raster?> Start(string name, Func<string> svg, Vector2 size, float scale)
    {
        Interlocked.Increment(ref pending);
        return Task.Factory.StartNew(() =>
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
        }, CancellationToken.None, TaskCreationOptions.DenyChildAttach, workers);
    }

    static Raster Draw(string text, Vector2 size, float scale)
    {
        var (width, height) = ((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        return new Raster(width, height, canvas =>
        {
            canvas.Scale(width / size.X, height / size.Y);
            if (!PlainSvg.TryDraw(text, canvas))
                DrawAnySvg(text, canvas);
        });
    }

    // No art of the game's own needs the general reader, which loads the libraries of a whole model of SVG.
    [AheadOfUse.WhenCalled]
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void DrawAnySvg(string text, SKCanvas canvas)
    {
        using var svg = SKSvg.CreateFromSvg(text);
        canvas.DrawPicture(svg.Picture);
    }
}
