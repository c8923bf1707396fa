using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>The pixels of a picture or a glyph at one size, and the variants made from them.</summary>
sealed unsafe class Raster : IDisposable
{
    // A packed row is a run of pixels of one value as its count, with this bit, and the value, and the pixels between
    // runs as their count and themselves. Shorter runs stay among the pixels, as a run of two would save nothing.
    const uint RunFlag = 1u << 31;
    const int LeastRun = 3;

    // Room for unpacking the parts of an overlay.
    [ThreadStatic]
    static uint[]? unpacked;

    // Rasters let go in the middle of a frame, which may be waiting in a batch to be drawn: they are freed when the
    // next frame begins. Only the game's thread touches it.
    static readonly List<Raster> retired = [];

    // Bytes of pixels freed, on any thread, since they were last counted.
    static long freedBytes;

    // Null once the pixels have gone to the GL driver alone, which then draws the copies, or are kept packed alone.
    SKBitmap? bitmap;
    GRContext? lodgedOn;

    // The pixels packed, once they are in the atlas: see Pack.
    uint* packed;
    int packedLength;
    bool isLent, doesNotPack;
    Raster? half, grey, white;
    SKImage? image;
    SKPaint? paint;

    // The first frame whose drawing after the hand-over may have it.
    long lateFrom = long.MaxValue;

    public Raster(int width, int height, Action<SKCanvas> draw) : this(Blank(width, height))
    {
        using (var canvas = new SKCanvas(Bitmap))
            draw(canvas);
        Finished();
    }

    Raster(SKBitmap pixels) => (bitmap, Size) = (pixels, new Vector2(pixels.Width, pixels.Height));

    /// <summary>
    /// White rasters, such as glyphs, laid over one another on whole pixels, each by its top left corner, which must
    /// leave it inside.
    /// </summary>
    public static Raster Overlaid(int width, int height, ReadOnlySpan<(Raster Part, int Left, int Top)> parts)
    {
        var raster = new Raster(Blank(width, height));
        var target = MemoryMarshal.Cast<byte, uint>(raster.Bitmap.GetPixelSpan());
        foreach (var (part, left, top) in parts)
        {
            var source = part.PixelsIn(ref unpacked);
            var partWidth = (int)part.Size.X;
            for (var y = 0; y < (int)part.Size.Y; y++)
            {
                var from = source.Slice(y * partWidth, partWidth);
                var to = target.Slice((top + y) * width + left);
                for (var x = 0; x < partWidth; x++)
                {
                    // White and premultiplied, every channel is the coverage.
                    var (over, under) = (from[x] >> 24, to[x] >> 24);
                    if (over > 0)
                        to[x] = (over + (under * (255 - over) + 127) / 255) * 0x01010101u;
                }
            }
        }

        return raster.Finished();
    }

    public Vector2 Size { get; }

    /// <summary>The part that is not clear, and a pixel around it, in fractions from the bottom left.</summary>
    public Rect Inked { get; private set; }

    /// <summary>
    /// The largest rectangle of wholly opaque pixels, less a pixel on each side so that a smooth read of it is opaque
    /// too, in fractions from the bottom left; empty if there is none worth having.
    /// </summary>
    public Rect Solid { get; private set; }

    // A freed raster's pixels are gone: one read or drawn after that throws, rather than reading freed memory.
    public ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan());

    /// <summary>An image of the pixels, which are kept as a bitmap from then on, for the image holds them.</summary>
    public SKImage Image
    {
        get
        {
            isLent = true;
            return OwnImage;
        }
    }

    /// <summary>An image of its pixels that copies none of them, which must go before the raster does.</summary>
    public SKImage Borrowed => SKImage.FromPixels(Bitmap.Info, Bitmap.GetPixels(), Bitmap.RowBytes);

    /// <summary>For drawing it as a texture of its own, when it has no place in the atlas.</summary>
    public SKPaint Paint => paint ??= TriangleBatch.PaintOf(OwnImage);

    /// <summary>Whether <see cref="Pack"/> would let a bitmap go.</summary>
    public bool MayPack => bitmap is not null && !isLent && !doesNotPack && !IsDisposed;

    /// <summary>Whether the pixels are kept packed alone, to be unpacked when a bitmap of them is wanted.</summary>
    public bool IsPacked => packed is not null && bitmap is null;

    SKImage OwnImage => image ??= SKImage.FromBitmap(Bitmap);

    ReadOnlySpan<uint> Packed => new(packed, packedLength);

    SKBitmap Bitmap
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);

            // Packed, it is unpacked again, and kept as a bitmap until it is next drawn from the atlas.
            if (bitmap is null && packed is not null)
            {
                bitmap = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
                Unpack(Packed, (int)Size.X, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), (int)Size.X);
                bitmap.SetImmutable();
            }

            return bitmap ?? throw new InvalidOperationException("The raster's pixels are on the GL driver alone.");
        }
    }

    /// <summary>
    /// Whether a drawing may have it now: any drawing may that takes new rasters, and from then on any drawing at all;
    /// one that does not may have it from the frame after it first asked for it. Drawn for the first time after the
    /// frame's first part had gone to the GL driver, it would be drawn from a texture and in a draw of its own (see
    /// <see cref="Painter.TakesNewRasters"/>).
    /// </summary>
    public bool MayBeDrawn(bool takesNew)
    {
        if (takesNew)
            lateFrom = Math.Min(lateFrom, Time.Frame);
        else if (lateFrom == long.MaxValue)
            lateFrom = Time.Frame + 1;
        return Time.Frame >= lateFrom;
    }

    /// <summary>Whether its pixels are on the GL driver alone, so that it cannot go into the atlas.</summary>
    public bool IsLodged => lodgedOn is not null;

    /// <summary>
    /// Where it lies in the atlas, for as long as that filling of the atlas lasts, and from which of the atlas's frames
    /// it may be drawn from there.
    /// </summary>
    public (object? Filling, Vector2 Origin, long From) Slot { get; set; }

    /// <summary>A copy that is not much wider than it will be drawn, so that it does not shimmer.</summary>
    public Raster ShrunkTo(float drawnWidth) => drawnWidth >= Size.X * 0.55f || MathF.Min(Size.X, Size.Y) < 16
        ? this
        : (half ??= Copy(Size / 2, null)).ShrunkTo(drawnWidth);

    public Raster In(SpriteStyle style) => style switch
    {
        SpriteStyle.Greyscale => grey ??= Copy(Size, SKColorFilter.CreateColorMatrix(
        [
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0, 0, 0, 1, 0,
        ])),
        SpriteStyle.Silhouette => white ??= Copy(Size,
            SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn)),
        _ => this,
    };

    public bool IsDisposed { get; private set; }

    /// <summary>Writes the pixels a row at a time, each row <paramref name="stride"/> pixels after the last.</summary>
    public void ReadPixels(Span<uint> target, int stride)
    {
        var width = (int)Size.X;
        if (IsPacked)
        {
            Unpack(Packed, width, target, stride);
            return;
        }

        var pixels = Pixels;
        for (var y = 0; y < (int)Size.Y; y++)
            pixels.Slice(y * width, width).CopyTo(target[(y * stride)..]);
    }

    /// <summary>
    /// Keeps the pixels packed and lets the bitmap go, once the atlas holds them for drawing: pictures are mostly clear
    /// or of flat colours, and the packing is a fraction of the bitmap. The atlas moves them back in from there when it
    /// starts over, and what wants a bitmap of them has it unpacked again. Only on the game's thread, for a raster
    /// that is not drawn from an image of its own in a frame still being drawn; one whose image has been lent, or
    /// whose packing would save less than a quarter, keeps its bitmap.
    /// </summary>
    public void Pack()
    {
        if (!MayPack)
            return;

        if (packed is null)
        {
            // Packed into room for as much as would be worth it, which then shrinks to what it took.
            var pixels = Pixels;
            var room = pixels.Length / 4 * 3;
            var packing = (uint*)NativeMemory.Alloc((nuint)room, sizeof(uint));
            var length = PackRows(pixels, (int)Size.X, new Span<uint>(packing, room));
            if (doesNotPack = length < 0)
            {
                NativeMemory.Free(packing);
                return;
            }

            packed = (uint*)NativeMemory.Realloc(packing, (nuint)length * sizeof(uint));
            packedLength = length;
        }

        LetBitmapGo();
    }

    /// <summary>
    /// Hands the pixels to the GL driver as a texture and keeps no copy of them, for a picture too large for the atlas.
    /// Drawn as it was, it was held twice, here and in the texture that Skia made of it to draw it, which a software
    /// driver keeps in the process's memory too. Only on the game's thread, which the driver belongs to.
    /// </summary>
    public void Lodge(GRContext gpu)
    {
        if (bitmap is null || IsDisposed || OwnImage.ToTextureImage(gpu) is not { } texture)
            return;

        paint?.Dispose();
        image?.Dispose();
        (image, paint, lodgedOn) = (texture, null, gpu);
        Interlocked.Add(ref freedBytes, bitmap.ByteCount);
        bitmap.Dispose();
        bitmap = null;
    }

    /// <summary>
    /// Frees a raster that nothing will draw again once the frame being drawn is done with it, or, if it is still
    /// being made, as soon as it is made.
    /// </summary>
    public static void Retire<T>(Task<T> making, Func<T, Raster?> raster)
    {
        if (!making.IsCompleted)
            making.ContinueWith(made => raster(made.Result)?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        else if (making.IsCompletedSuccessfully && raster(making.Result) is { } made)
            Retire(made);
    }

    /// <inheritdoc cref="Retire{T}(Task{T}, Func{T, Raster?})"/>
    public static void Retire(Raster raster) => retired.Add(raster);

    /// <summary>Frees what was retired. Called as a frame begins, before anything is drawn.</summary>
    public static void DisposeRetired()
    {
        foreach (var raster in retired)
            raster.Dispose();
        retired.Clear();
    }

    /// <summary>How many bytes of pixels have been freed since the last call.</summary>
    public static long TakeFreedBytes() => Interlocked.Exchange(ref freedBytes, 0);

    /// <summary>Frees the pixels. Only for a raster that nothing will draw again.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;

        IsDisposed = true;
        Interlocked.Add(ref freedBytes, (bitmap?.ByteCount ?? 0) + (long)packedLength * sizeof(uint));
        foreach (var variant in (ReadOnlySpan<Raster?>)[half, grey, white])
            variant?.Dispose();
        paint?.Dispose();
        image?.Dispose();
        bitmap?.Dispose();
        NativeMemory.Free(packed);
        packed = null;
        packedLength = 0;
    }

    // The pixels packed into the room given, and how much of it they took; less than nothing if they do not fit.
    static int PackRows(ReadOnlySpan<uint> pixels, int width, Span<uint> room)
    {
        var length = 0;
        for (var top = 0; top < pixels.Length; top += width)
        {
            var row = pixels.Slice(top, width);
            for (var x = 0; x < width;)
            {
                var run = row[x..].IndexOfAnyExcept(row[x]) is var other and >= 0 ? other : width - x;
                if (run >= LeastRun)
                {
                    if (length + 2 > room.Length)
                        return -1;
                    (room[length], room[length + 1]) = (RunFlag | (uint)run, row[x]);
                    (length, x) = (length + 2, x + run);
                    continue;
                }

                var end = x + run;
                while (end < width && !StartsRun(row, end))
                    end++;
                if (length + 1 + end - x > room.Length)
                    return -1;
                room[length] = (uint)(end - x);
                row[x..end].CopyTo(room[(length + 1)..]);
                (length, x) = (length + 1 + end - x, end);
            }
        }

        return length;

        static bool StartsRun(ReadOnlySpan<uint> row, int at) =>
            at + LeastRun <= row.Length && row[at] == row[at + 1] && row[at] == row[at + 2];
    }

    static void Unpack(ReadOnlySpan<uint> packed, int width, Span<uint> target, int stride)
    {
        var (at, row, x) = (0, 0, 0);
        while (at < packed.Length)
        {
            var head = packed[at++];
            var count = (int)(head & ~RunFlag);
            var to = target.Slice(row * stride + x, count);
            if ((head & RunFlag) != 0)
            {
                to.Fill(packed[at++]);
            }
            else
            {
                packed.Slice(at, count).CopyTo(to);
                at += count;
            }

            if ((x += count) == width)
                (row, x) = (row + 1, 0);
        }
    }

    // Its pixels, or, when they are packed, unpacked into the room given, which grows as need be.
    ReadOnlySpan<uint> PixelsIn(ref uint[]? room)
    {
        if (!IsPacked)
            return Pixels;

        var length = (int)Size.X * (int)Size.Y;
        if (room is null || room.Length < length)
            room = new uint[Math.Max(length, 2 * (room?.Length ?? 1024))];
        Unpack(Packed, (int)Size.X, room, (int)Size.X);
        return room.AsSpan(0, length);
    }

    // The image and paint made of the bitmap go with it: what drew with them last has been handed to the driver.
    void LetBitmapGo()
    {
        paint?.Dispose();
        image?.Dispose();
        (paint, image) = (null, null);
        Interlocked.Add(ref freedBytes, bitmap!.ByteCount);
        bitmap.Dispose();
        bitmap = null;
    }

    Raster Finished()
    {
        Bitmap.SetImmutable();
        (Inked, Solid) = (FindInk(), FindSolid());
        return this;
    }

    static SKBitmap Blank(int width, int height)
    {
        var blank = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        blank.Erase(SKColors.Empty);
        return blank;
    }

    Rect FindInk()
    {
        var (min, max) = (Size, Vector2.Zero);
        var (width, height) = ((int)Size.X, (int)Size.Y);
        for (var y = 0; y < height; y++)
        {
            var row = Pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                min = Vector2.Min(min, new Vector2(first - 1, Size.Y - y - 2));
                max = Vector2.Max(max, new Vector2(row.LastIndexOfAnyExcept(0u) + 2, Size.Y - y + 1));
            }
        }

        return new Rect(min / Size, (max - min) / Size);
    }

    Rect FindSolid()
    {
        const int Least = 8;
        var (width, height) = ((int)Size.X, (int)Size.Y);
        if (width < Least || height < Least)
            return default;

        // Row by row, how many opaque pixels stand in each column down to this row; the largest rectangle under that
        // skyline is found with a stack of the columns whose heights still rise.
        var onStack = width < 2048;
        Span<int> heights = onStack ? stackalloc int[width + 1] : new int[width + 1];
        Span<int> rising = onStack ? stackalloc int[width + 1] : new int[width + 1];
        heights.Clear();
        var (bestArea, best) = (0L, (Left: 0, Top: 0, Right: 0, Bottom: 0));
        for (var y = 0; y < height; y++)
        {
            var row = Pixels.Slice(y * width, width);
            for (var x = 0; x < width; x++)
                heights[x] = row[x] >= 0xFF000000 ? heights[x] + 1 : 0;

            var count = 0;
            for (var x = 0; x <= width; x++)
            {
                while (count > 0 && heights[rising[count - 1]] >= heights[x])
                {
                    var high = heights[rising[--count]];
                    var left = count > 0 ? rising[count - 1] + 1 : 0;
                    if ((long)high * (x - left) > bestArea)
                        (bestArea, best) = ((long)high * (x - left), (left, y + 1 - high, x, y + 1));
                }

                rising[count++] = x;
            }
        }

        var (from, to) = (new Vector2(best.Left + 1, height - best.Bottom + 1),
            new Vector2(best.Right - 1, height - best.Top - 1));
        return to.X - from.X >= Least && to.Y - from.Y >= Least ? new Rect(from / Size, (to - from) / Size) : default;
    }

    // The paint holds the filter itself, so the handle handed in is let go at once. The driver draws a lodged raster's
    // copy, which is read back: drawn on a canvas of pixels, Skia would read back the whole raster and keep that too.
    Raster Copy(Vector2 size, SKColorFilter? filter)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        using var paint = new SKPaint { ColorFilter = filter };
        filter?.Dispose();
        if (lodgedOn is null)
        {
            var wasPacked = IsPacked;
            var drawn = new Raster(width, height, DrawWhole);
            if (wasPacked)
                LetBitmapGo();
            return drawn;
        }

        var copy = Blank(width, height);
        using (var surface = SKSurface.Create(lodgedOn, false, copy.Info))
        {
            surface.Canvas.Clear(SKColors.Empty);
            DrawWhole(surface.Canvas);
            surface.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes, 0, 0);
        }

        return new Raster(copy).Finished();

        void DrawWhole(SKCanvas canvas) => canvas.DrawImage(
            OwnImage, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
