using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws with. Coordinates are the node's own, y up. Pictures, text, ribbons and
/// small fills are batched and cheap by the hundred; every other shape interrupts the batch.
/// </summary>
public sealed partial class Painter(IAtlasTexture atlasTexture) : IDisposable
{
    // How often the sizes of pictures and glyphs that have not been drawn for a while are let go.
    const int SweepFrames = 600;

    // Cross-sections of lines 1, 2, 4 and more pixels wide, with a clear pixel on either side for a soft edge.
    static readonly Raster[] strokes = [.. Enumerable.Range(0, 7).Select(power => new Raster(
        (1 << power) + 2, 2, canvas => canvas.DrawRect(1, 0, 1 << power, 2, new SKPaint { Color = SKColors.White })))];

    static readonly Raster disc = new(128, 128,
        canvas => canvas.DrawCircle(64, 64, 64, new SKPaint { Color = SKColors.White, IsAntialias = true }));

    readonly Atlas atlas = new(atlasTexture);
    readonly TriangleBatch batch = new();
    readonly SKPaint shapePaint = new() { StrokeCap = SKStrokeCap.Round };
    Matrix3x2 nodeToPixels;

    // The window's surface, and the frames drawn on it so far.
    SKSurface window = null!;

    // Where what follows the hand-over of a frame's first part is rehearsed, and the textures of this frame alone.
    SKCanvas? rehearsal;
    readonly Dictionary<Raster, SKPaint> awaiting = [];
    bool wereAwaiting;
    SKSizeI windowSize;
    long frame;

    /// <summary>From the coordinates being drawn in to the window's pixels.</summary>
    public Matrix3x2 ToPixels { get; private set; }

    /// <summary>Pixels to one unit of the coordinates being drawn in.</summary>
    public float PixelsPerUnit => MathF.Sqrt(MathF.Max(
        new Vector2(ToPixels.M11, ToPixels.M12).LengthSquared(),
        new Vector2(ToPixels.M21, ToPixels.M22).LengthSquared()));

    internal float Alpha { get; private set; }

    /// <summary>Whether to wait for pictures that are still being rasterised, rather than leave them out.</summary>
    internal bool WaitsForPictures { get; set; }

    /// <summary>
    /// Whether a picture's or a glyph's raster that no drawing has had yet may be drawn now. Once the frame's first
    /// part has gone to the GL driver, the atlas is not written until the next frame, and each such raster, finished as
    /// the frame was drawn, would be drawn from a texture and in a draw of its own: the shipyard's first frame had
    /// nearly two hundred, and took five times as long as a frame at rest. Those that come then are drawn from the next
    /// frame, from the atlas, a sixtieth of a second later than they might have been.
    /// </summary>
    internal bool TakesNewRasters => !atlas.IsLate;

    /// <summary>Skia's canvas, up to date. Its y runs down, so rectangles go through <see cref="Flip"/>.</summary>
    internal SKCanvas Canvas
    {
        get
        {
            batch.Flush();
            var m = ToPixels;
            batch.Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
            return batch.Canvas;
        }
    }

    /// <summary>Draws what follows under a transform from the node's coordinates, in place of the last one.</summary>
    public void Place(in Matrix3x2 placement) => ToPixels = placement * nodeToPixels;

    /// <summary>Draws what follows in the root's coordinates, as things left behind by a moving node need.</summary>
    public void PlaceInRootOf(Node node)
    {
        if (Matrix3x2.Invert(node.Matrix, out var rootToNode))
            Place(rootToNode);
    }

    public void Draw(Sprite sprite, Rect area, Color tint, SpriteStyle style = default) =>
        DrawPart(sprite, new Rect(default, Vector2.One), area, tint, style);

    /// <summary>Draws a part of a picture, given in fractions from its bottom left corner.</summary>
    public void DrawPart(Sprite sprite, Rect part, Rect area, Color tint, SpriteStyle style = default)
    {
        if (tint.A * Alpha <= 0 || RasterFor(sprite, Vector2.Abs(area.Size) / part.Size, style) is not { } raster)
            return;

        // Clear margins cost as much to draw as anything else, so they are cut off.
        var (from, to) = (Vector2.Max(part.Min, raster.Inked.Min), Vector2.Min(part.Max, raster.Inked.Max));
        if (from.X >= to.X || from.Y >= to.Y)
            return;

        var perFraction = area.Size / part.Size;
        var (min, max) = (area.Min + (from - part.Min) * perFraction, area.Min + (to - part.Min) * perFraction);
        DrawGrid(raster, tint, [min.X, max.X], [min.Y, max.Y], [from.X, to.X], [from.Y, to.Y]);
    }

    /// <summary>
    /// Draws a picture bent along lines across it, given in fractions from its bottom and from the lowest up. Each
    /// line is placed by a transform of its own, in place of the last <see cref="Place"/>, and the bands between
    /// share their edges, so a bend has no seam and costs no more vertices than the lines.
    /// </summary>
    public void DrawBent(Sprite sprite, Rect area, Color tint, ReadOnlySpan<float> lines,
        ReadOnlySpan<Matrix3x2> placements)
    {
        if (tint.A * Alpha <= 0 || RasterFor(sprite, Vector2.Abs(area.Size), default) is not { } raster)
            return;

        var (from, to) = (raster.Inked.Min, raster.Inked.Max);
        Span<float> ys = stackalloc float[lines.Length], up = stackalloc float[lines.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            up[i] = Math.Clamp(lines[i], from.Y, to.Y);
            ys[i] = area.Min.Y + up[i] * area.Size.Y;
        }

        var (left, right) = (area.Min.X + from.X * area.Size.X, area.Min.X + to.X * area.Size.X);
        DrawGrid(raster, tint, [left, right], ys, [from.X, to.X], up, placements);
    }

    /// <summary>Stretches a picture's middle. Where its borders have no room, they shrink and keep shape.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Color tint, SpriteStyle style = default)
    {
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4], across = stackalloc float[4];
        Span<float> up = stackalloc float[4];
        if (Slice(sprite, area, style, xs, ys, across, up) is { } raster)
            DrawGrid(raster, tint, xs, ys, across, up);
    }

    /// <summary>The raster and the grid that a nine-sliced picture is drawn with.</summary>
    Raster? Slice(Sprite sprite, Rect area, SpriteStyle style, Span<float> xs, Span<float> ys, Span<float> across,
        Span<float> up)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0
            || sprite.Raster(1, WaitsForPictures, TakesNewRasters) is not { } raster)
            return null;

        var (low, high) = (new Vector2(sprite.Slice.X, sprite.Slice.W), new Vector2(sprite.Slice.Z, sprite.Slice.Y));
        var room = area.Size / (low + high);
        var fit = MathF.Min(1, MathF.Min(room.X, room.Y));
        var (middleFrom, middleTo) = (area.Min + low * fit, area.Max - high * fit);
        var (from, to) = (low / sprite.Size, Vector2.One - high / sprite.Size);
        ((ReadOnlySpan<float>)[area.Min.X, middleFrom.X, middleTo.X, area.Max.X]).CopyTo(xs);
        ((ReadOnlySpan<float>)[area.Min.Y, middleFrom.Y, middleTo.Y, area.Max.Y]).CopyTo(ys);
        ((ReadOnlySpan<float>)[0, from.X, to.X, 1]).CopyTo(across);
        ((ReadOnlySpan<float>)[0, from.Y, to.Y, 1]).CopyTo(up);
        return raster.In(style);
    }

    /// <summary>A band through points, each with its own width and colour. Its edges fade over one pixel.</summary>
    public void Ribbon(ReadOnlySpan<RibbonPoint> points)
    {
        if (points.Length < 2)
            return;

        var (pixelsPerUnit, widest) = (PixelsPerUnit, 0f);
        foreach (var point in points)
            widest = MathF.Max(widest, point.Width * pixelsPerUnit);
        var stroke = strokes[Math.Min(int.Log2(int.CreateSaturating(widest) | 1), strokes.Length - 1)];
        var left = BeginGrid(stroke, 2, points.Length) + Vector2.UnitY;
        var right = left with { X = left.X + stroke.Size.X };
        var isClosed = points[0].Position == points[^1].Position;
        for (var i = 0; i < points.Length; i++)
        {
            var before = i > 0 ? points[i - 1] : isClosed ? points[^2] : points[i];
            var after = i < points.Length - 1 ? points[i + 1] : isClosed ? points[1] : points[i];
            var along = after.Position - before.Position;
            var pixels = points[i].Width * pixelsPerUnit;
            var reach = MathF.Max(pixels, 1) / pixelsPerUnit / 2 * stroke.Size.X / (stroke.Size.X - 2);
            var across = new Vector2(-along.Y, along.X) / MathF.Max(along.Length(), 1e-6f) * reach;
            var color = ToSkia(points[i].Color, Alpha * MathF.Min(1, pixels));
            batch.Add(Vector2.Transform(points[i].Position - across, ToPixels), left, color);
            batch.Add(Vector2.Transform(points[i].Position + across, ToPixels), right, color);
        }
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        Ribbon([new(from, width, color), new(to, width, color)]);

    public void Fill(Rect area, Color color, float cornerRadius = 0)
    {
        // A large plain area is quicker without a texture; a small one is quicker in the batch.
        if (area.Size.X * area.Size.Y * PixelsPerUnit * PixelsPerUnit > 50_000)
        {
            Canvas.DrawRoundRect(Flip(area), cornerRadius, cornerRadius, ShapePaint(color, 0, cornerRadius > 0));
            return;
        }

        var corner = MathF.Min(cornerRadius, MathF.Min(area.Size.X, area.Size.Y) / 2);
        var (from, to) = (area.Min + new Vector2(corner), area.Max - new Vector2(corner));
        DrawGrid(disc.ShrunkTo(2 * corner * PixelsPerUnit), color,
            [area.Min.X, from.X, to.X, area.Max.X], [area.Min.Y, from.Y, to.Y, area.Max.Y],
            [0, 0.5f, 0.5f, 1], [0, 0.5f, 0.5f, 1]);
    }

    /// <summary>A band of some width around the outside of a rounded rectangle.</summary>
    public void Frame(Rect inner, float cornerRadius, float width, Color color) => Canvas.DrawRoundRect(
        Flip(Rect.Around(inner.Center, inner.Size + new Vector2(width))),
        cornerRadius + width / 2, cornerRadius + width / 2, ShapePaint(color, width));

    public void Disc(Vector2 center, float radius, Color color) => Ring(center, radius, 0, color);

    /// <summary>
    /// A circle's outline. Skia draws one from a handful of vertices, however large, and joins rings drawn one after
    /// another into one draw, so they are cheap by the dozen where a ribbon round them would cost hundreds. A square
    /// each in the batch, shaded by a program, set up faster but filled more pixels (see docs/playtest.md).
    /// </summary>
    public void Ring(Vector2 center, float radius, float width, Color color) =>
        Canvas.DrawCircle(center.X, -center.Y, radius, ShapePaint(color, width));

    /// <summary>A part of a circle, clockwise from the top: a stroke of some width or, with none, a wedge.</summary>
    public void Arc(Vector2 center, float radius, float width, float fraction, Color color) => Canvas.DrawArc(
        Flip(Rect.Around(center, new Vector2(2 * radius))), -90, 360 * fraction, width == 0, ShapePaint(color, width));

    public void Dispose()
    {
        atlas.Dispose();
        shapePaint.Dispose();
        uncovered.Dispose();
        rehearsal?.Dispose();
        foreach (var paint in awaiting.Values)
            paint.Dispose();
        scene?.Surface.Dispose();
        earlier?.Surface.Dispose();
    }

    internal void BeginFrame(SKSurface surface)
    {
        (window, batch.Canvas, isOnScene) = (surface, surface.Canvas, false);
        windowSize = surface.Canvas.DeviceClipBounds.Size;
        covered = null;
        frame++;
        if (wereAwaiting)
            FreeUnusedTextures();
        wereAwaiting = awaiting.Count > 0;
        foreach (var paint in awaiting.Values)
            paint.Dispose();
        awaiting.Clear();
        Raster.DisposeRetired();
        atlas.BeginFrame();
        if (frame % SweepFrames == 0)
        {
            Sprite.ReleaseUnused();
            GlyphCache.ReleaseUnused();
            TextPictures.ReleaseUnused();
        }
    }

    /// <summary>
    /// Whether what is drawn goes nowhere, but for the pictures that it moves into the atlas. The window's clip holds.
    /// </summary>
    internal bool Rehearses
    {
        get;
        set
        {
            if (value == field)
                return;

            batch.Flush();
            field = value;
            if (value)
            {
                if (rehearsal?.DeviceClipBounds.Size != windowSize)
                {
                    rehearsal?.Dispose();
                    rehearsal = new SKNoDrawCanvas(windowSize.Width, windowSize.Height);
                }

                rehearsal.Save();
                rehearsal.ClipRect(window.Canvas.DeviceClipBounds);
            }
            else
            {
                rehearsal!.Restore();
            }

            batch.Canvas = value ? rehearsal : window.Canvas;
        }
    }

    /// <summary>
    /// Gives what was drawn so far to <paramref name="handOver"/>, which may hand it to the GL driver while the rest of
    /// the frame is drawn. The atlas then keeps what moves in for the next frame, for the driver may still be reading
    /// it, and until then the picture is drawn from a texture of its own.
    /// </summary>
    internal void HandOver(Action handOver)
    {
        batch.Flush();
        handOver();
        atlas.IsLate = true;
    }

    internal void BeginNode(in Matrix3x2 toPixels, float alpha) =>
        (nodeToPixels, ToPixels, Alpha) = (toPixels, toPixels, alpha);

    internal void Draw(Raster raster, Rect area, Color tint) =>
        Draw(raster, new Rect(default, Vector2.One), area, tint);

    /// <summary>Draws a part of a raster, given in fractions from its bottom left corner.</summary>
    internal void Draw(Raster raster, Rect part, Rect area, Color tint) => DrawGrid(raster, tint,
        [area.Min.X, area.Max.X], [area.Min.Y, area.Max.Y], [part.Min.X, part.Max.X], [part.Min.Y, part.Max.Y]);

    internal static SKRect Flip(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    internal static SKColor ToSkia(Color color, float alpha) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A * alpha));

    /// <summary>The raster to draw a picture with at a size in the node's units, and in a style.</summary>
    Raster? RasterFor(Sprite sprite, Vector2 size, SpriteStyle style)
    {
        var stretch = size / sprite.Size;
        var resting = MathF.Max(stretch.X, stretch.Y);
        var pixelsPerArtUnit = resting * PixelsPerUnit;

        // Things that are smaller for now are mostly on their way up: do not rasterise each size they pass through.
        var wanted = MathF.Max(pixelsPerArtUnit / Rasteriser.Density / 1.25f, resting < 0.05f ? 1 : resting);
        return sprite.Raster(wanted, WaitsForPictures, TakesNewRasters)?.ShrunkTo(sprite.Size.X * pixelsPerArtUnit)
            .In(style);
    }

    /// <summary>
    /// Pins lines of a raster, as fractions from its bottom left corner, to lines of the node. Rows may each have a
    /// placement of their own.
    /// </summary>
    void DrawGrid(Raster raster, Color tint, ReadOnlySpan<float> xs, ReadOnlySpan<float> ys,
        ReadOnlySpan<float> across, ReadOnlySpan<float> up, ReadOnlySpan<Matrix3x2> rowPlacements = default)
    {
        // The driver sets each triangle up on the game's thread, and a picture drawn at its own shape, or a fill
        // without corners, needs no more than two.
        Span<float> keptXs = stackalloc float[xs.Length], keptAcross = stackalloc float[xs.Length];
        Span<float> keptYs = stackalloc float[ys.Length], keptUp = stackalloc float[ys.Length];
        var columns = Needed(xs, across, keptXs, keptAcross);
        var rows = rowPlacements.IsEmpty ? Needed(ys, up, keptYs, keptUp) : 0;
        if (rowPlacements.IsEmpty)
            AddGrid(raster, tint, keptXs[..columns], keptYs[..rows], keptAcross[..columns], keptUp[..rows], default);
        else
            AddGrid(raster, tint, keptXs[..columns], ys, keptAcross[..columns], up, rowPlacements);
    }

    void AddGrid(Raster raster, Color tint, ReadOnlySpan<float> xs, ReadOnlySpan<float> ys,
        ReadOnlySpan<float> across, ReadOnlySpan<float> up, ReadOnlySpan<Matrix3x2> rowPlacements)
    {
        var (origin, color) = (BeginGrid(raster, xs.Length, ys.Length), ToSkia(tint, Alpha));
        for (var row = 0; row < ys.Length; row++)
        {
            var toPixels = rowPlacements.IsEmpty ? ToPixels : rowPlacements[row] * nodeToPixels;
            for (var column = 0; column < xs.Length; column++)
            {
                var texel = origin + new Vector2(across[column], 1 - up[row]) * raster.Size;
                batch.Add(Vector2.Transform(new Vector2(xs[column], ys[row]), toPixels), texel, color);
            }
        }
    }

    /// <summary>
    /// Copies the lines of a grid that change what is drawn, and says how many: not those that cut off a band of no
    /// width at either end, nor one between two bands that the picture spans at the same rate.
    /// </summary>
    static int Needed(ReadOnlySpan<float> lines, ReadOnlySpan<float> fractions, Span<float> keptLines,
        Span<float> keptFractions)
    {
        var (from, to) = (0, lines.Length - 1);
        while (to - from > 1 && lines[from + 1] == lines[from])
            from++;
        while (to - from > 1 && lines[to - 1] == lines[to])
            to--;

        var kept = 0;
        for (var i = from; i <= to; i++)
        {
            if (kept >= 2 && IsStraight(keptLines[kept - 2], keptFractions[kept - 2], keptLines[kept - 1],
                    keptFractions[kept - 1], lines[i], fractions[i]))
                kept--;
            (keptLines[kept], keptFractions[kept]) = (lines[i], fractions[i]);
            kept++;
        }

        return kept;

        // Whether the middle of three lines lies where the picture, spread evenly between the outer two, puts it.
        static bool IsStraight(float line0, float fraction0, float line1, float fraction1, float line2,
            float fraction2) =>
            MathF.Abs((line1 - line0) * (fraction2 - fraction1) - (line2 - line1) * (fraction1 - fraction0))
            <= 1e-5f * MathF.Abs(line2 - line0) * MathF.Max(MathF.Abs(fraction2 - fraction0), 1e-3f);
    }

    Vector2 BeginGrid(Raster raster, int columns, int rows)
    {
        var isInAtlas = atlas.TryPlace(raster, out var origin);
        if (!isInAtlas)
            LodgeIfLarge(raster);
        var paint = isInAtlas ? atlas.Paint : atlas.Awaits(raster) ? Awaiting(raster) : raster.Paint;
        batch.BeginGrid(paint, columns, rows);
        return origin;
    }

    // A raster that waits for the next frame to be written to the atlas is drawn in this one from a texture made for
    // the frame alone: kept with the raster, its copy and texture would outlive the wait.
    SKPaint Awaiting(Raster raster)
    {
        ref var paint = ref CollectionsMarshal.GetValueRefOrAddDefault(awaiting, raster, out var exists);
        if (!exists)
        {
            using var image = raster.Borrowed;
            paint = TriangleBatch.PaintOf(image);
        }

        return paint!;
    }

    // Skia keeps a texture that is let go for a while, in case another of the same size is wanted, and those of the
    // pictures that waited are of every size: a dialog that opens leaves a few hundred, which a software GL driver
    // keeps in the process's own memory. They go a frame after they are let go, once the frame that drew them has been
    // shown; what else lies unused goes with them, and Skia makes it again when it is wanted.
    void FreeUnusedTextures()
    {
        if (window.Context is GRContext gpu)
            gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    /// <summary>Leaves a picture too large for the atlas on the GL driver alone, when drawing on one.</summary>
    internal void LodgeIfLarge(Raster raster)
    {
        if (!raster.IsLodged && !atlas.Holds(raster) && batch.Canvas.Context is GRContext gpu)
            raster.Lodge(gpu);
    }

    SKPaint ShapePaint(Color color, float strokeWidth, bool isSmooth = true)
    {
        (shapePaint.Color, shapePaint.IsAntialias) = (ToSkia(color, Alpha), isSmooth);
        (shapePaint.IsStroke, shapePaint.StrokeWidth) = (strokeWidth > 0, strokeWidth);
        return shapePaint;
    }
}
