using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// Gathers the pictures and glyphs in use on one texture, since changing textures is what makes a frame slow. When it
/// is full it starts over, and whatever is still being drawn moves back in.
/// </summary>
sealed class Atlas(IAtlasTexture texture) : IDisposable
{
    const int ShelfStep = 8;
    const int LeastFramesPerFilling = 120;

    // Packing a raster takes a pass over its pixels, under a tenth of a millisecond for as many as this: a dialog that
    // opens with a few hundred new pictures has them packed over some ten frames rather than in its first.
    const int PackedPixelsPerFrame = 1 << 16;

    readonly int side = texture.Image.Width;
    readonly List<(int Top, int Height, int Used)> shelves = [];
    uint[] bordered = [];
    object filling = new();
    int frames;
    int packing;
    long frame;
    bool isFull;

    public SKPaint Paint { get; } = TriangleBatch.PaintOf(texture.Image);

    /// <summary>
    /// Whether the texture may still be read by a part of this frame that went to the GL driver: a raster moved in now
    /// is written with the next frame, and is drawn from a texture of its own until then.
    /// </summary>
    public bool IsLate { get; set; }

    public void BeginFrame()
    {
        (frame, IsLate, packing) = (frame + 1, false, PackedPixelsPerFrame);
        if (++frames < LeastFramesPerFilling || !isFull)
            return;

        shelves.Clear();
        (filling, frames, isFull) = (new object(), 0, false);
    }

    /// <summary>Finds a raster's top left corner, moving it in if need be. False if it has to stay outside.</summary>
    public bool TryPlace(Raster raster, out Vector2 origin)
    {
        if (raster.Slot.Filling != filling && !raster.IsLodged
            && Reserve((int)raster.Size.X + 2, (int)raster.Size.Y + 2) is { } area)
        {
            texture.Write(area, WithBorder(raster, area));
            raster.Slot = (filling, new Vector2(area.Left + 1, area.Top + 1), IsLate ? frame + 1 : frame);
        }

        var isInside = raster.Slot.Filling == filling && raster.Slot.From <= frame;
        origin = isInside ? raster.Slot.Origin : default;
        if (isInside && packing > 0 && raster.MayPack)
        {
            packing -= (int)(raster.Size.X * raster.Size.Y);
            raster.Pack();
        }

        return isInside;
    }

    /// <summary>Whether a raster has its place but is drawn from there only from the next frame on.</summary>
    public bool Awaits(Raster raster) => raster.Slot.Filling == filling && raster.Slot.From > frame;

    /// <summary>Whether a raster is small enough to go in, bordered, once the atlas has room.</summary>
    public bool Holds(Raster raster) => Fits((int)raster.Size.X + 2, (int)raster.Size.Y + 2);

    public void Dispose()
    {
        Paint.Dispose();
        texture.Dispose();
    }

    SKRectI? Reserve(int width, int height)
    {
        if (isFull || !Fits(width, height))
            return null;

        var index = 0;
        while (index < shelves.Count && !Suits(shelves[index]))
            index++;
        if (index == shelves.Count)
        {
            var top = index == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
            if (isFull = top + shelfHeight > side)
                return null;
            shelves.Add((top, shelfHeight, 0));
        }

        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + width };
        return SKRectI.Create(shelf.Used, shelf.Top, width, height);

        bool Suits((int Top, int Height, int Used) each) =>
            each.Used + width <= side && each.Height >= height && each.Height < height * 1.5f + ShelfStep;
    }

    bool Fits(int width, int height) => width <= side / 3 && height <= side / 6;

    // The outermost pixels are repeated all round, so that smoothing never reaches a neighbour.
    ReadOnlySpan<uint> WithBorder(Raster raster, SKRectI area)
    {
        if (bordered.Length < area.Width * area.Height)
            bordered = new uint[side / 3 * (side / 6)];

        var (stride, height) = (area.Width, area.Height - 2);
        var whole = bordered.AsSpan(0, stride * area.Height);
        raster.ReadPixels(whole[(stride + 1)..], stride);
        for (var y = 1; y <= height; y++)
        {
            var row = whole.Slice(y * stride, stride);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        whole.Slice(stride, stride).CopyTo(whole);
        whole.Slice(height * stride, stride).CopyTo(whole[((height + 1) * stride)..]);
        return whole;
    }
}
