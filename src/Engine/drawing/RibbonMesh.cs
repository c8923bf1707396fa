/*
 * Turns a line of points into triangles for Skia, four vertices across at each point, the outer
 * two transparent. Draw overwrites the vertices and colours kept for that number of points.
 * Allocate makes them once, with indices that depend on the number alone.
 */
using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>Builds the triangles of a band. Its edges fade over one pixel, which stands in for anti-aliasing.</summary>
sealed class RibbonMesh
{
    const int Lanes = 4;

    // Skia takes whole arrays only, so there is a set for each length met so far.
    readonly Dictionary<int, (SKPoint[] Vertices, SKColor[] Colors, ushort[] Indices)> buffers = [];
    readonly SKPaint paint = new() { Color = SKColors.White };

    public void Draw(SKCanvas canvas, ReadOnlySpan<RibbonPoint> points, float alpha, float feather)
    {
        if (points.Length < 2)
            return;
        if (!buffers.TryGetValue(points.Length, out var buffer))
            buffer = buffers[points.Length] = Allocate(points.Length);

        for (var i = 0; i < points.Length; i++)
        {
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            // Neighbours that coincide give a zero vector here, not a division by zero.
            var across = new Vector2(-along.Y, along.X) / MathF.Max(along.Length(), 1e-6f);
            // With width 5 and feather 1 the core reaches 2 to each side and the edge 3, so the
            // fade is half done at 2.5.
            var core = MathF.Max(0, points[i].Width - feather) / 2;
            // A band thinner than the feather cannot get narrower, so it gets fainter: width 0.5
            // with feather 1 halves the alpha.
            var color = Painter.ToSkia(points[i].Color, alpha * MathF.Min(1, points[i].Width / feather));
            for (var lane = 0; lane < Lanes; lane++)
            {
                var isEdge = lane is 0 or Lanes - 1;
                var at = points[i].Position + across * (core + (isEdge ? feather : 0)) * (lane < 2 ? -1 : 1);
                buffer.Vertices[i * Lanes + lane] = new SKPoint(at.X, -at.Y);
                buffer.Colors[i * Lanes + lane] = isEdge ? color.WithAlpha(0) : color;
            }
        }

        canvas.DrawVertices(SKVertexMode.Triangles, buffer.Vertices, null, buffer.Colors, buffer.Indices, paint);
    }

    static (SKPoint[], SKColor[], ushort[]) Allocate(int points)
    {
        // Lane 3 has no lane beyond it and starts no quad, so two points give 3 quads, 18 indices.
        // A ushort index reaches 16384 points.
        int[] quad = [0, 1, Lanes, 1, Lanes + 1, Lanes];
        var indices = Enumerable.Range(0, (points - 1) * Lanes)
            .Where(vertex => vertex % Lanes != Lanes - 1)
            .SelectMany(vertex => quad.Select(corner => (ushort)(vertex + corner)));
        return (new SKPoint[points * Lanes], new SKColor[points * Lanes], [.. indices]);
    }
}
