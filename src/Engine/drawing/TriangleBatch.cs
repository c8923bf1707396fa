using SkiaSharp;

namespace Tidewhisker.Engine;

/// <summary>Tinted, textured triangles in window pixels, held back until the texture changes.</summary>
sealed class TriangleBatch
{
    const int Capacity = 8192;

    readonly Vector2[] positions = new Vector2[Capacity];
    readonly Vector2[] texels = new Vector2[Capacity];
    readonly uint[] colors = new uint[Capacity];
    readonly ushort[] indices = new ushort[Capacity * 6];
    int vertexCount, indexCount;
    SKPaint? paint;

    public SKCanvas Canvas { get; set; } = null!;

    // The paint holds the shader, and the shader the picture. Left to the collector, the shader's own handle would keep
    // both, pixels and texture, for as long as the raster had lived after its owner let it go.
    public static SKPaint PaintOf(SKImage texture)
    {
        using var shader = texture.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        return new SKPaint { Shader = shader };
    }

    /// <summary>Opens a grid of vertices, which must then be added row by row.</summary>
    public void BeginGrid(SKPaint texture, int columns, int rows)
    {
        if (texture != paint || vertexCount + columns * rows > Capacity)
            Flush();
        paint = texture;

        ReadOnlySpan<int> quad = [0, 1, columns, 1, columns + 1, columns];
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns - 1; column++)
            {
                foreach (var corner in quad)
                    indices[indexCount++] = (ushort)(vertexCount + row * columns + column + corner);
            }
        }
    }

    public void Add(Vector2 position, Vector2 texel, SKColor color)
    {
        (positions[vertexCount], texels[vertexCount], colors[vertexCount]) = (position, texel, (uint)color);
        vertexCount++;
    }

    /// <summary>The triangles handed to the canvas so far.</summary>
    internal long TrianglesHandedOver { get; private set; }

    public void Flush()
    {
        if (vertexCount == 0)
            return;

        LeaveOutUnseen();
        if (indexCount == 0)
        {
            vertexCount = 0;
            return;
        }

        TrianglesHandedOver += indexCount / 3;
        var mesh = SkiaNative.CopyVertices(
            SKVertexMode.Triangles, vertexCount, positions[0], texels[0], colors, indexCount, indices);
        Canvas.ResetMatrix();
        SkiaNative.DrawVertices(Canvas.Handle, mesh, SKBlendMode.Modulate, paint!.Handle);
        SkiaNative.ReleaseVertices(mesh);
        (vertexCount, indexCount) = (0, 0);
    }

    /// <summary>
    /// Takes out the triangles that lie wholly beyond one edge of the clip, such as the parts of fish that swim out of
    /// the window: the driver would set each up on the game's thread only to shade none of its pixels.
    /// </summary>
    void LeaveOutUnseen()
    {
        var clip = Canvas.DeviceClipBounds;
        var (left, top, right, bottom) = (clip.Left, clip.Top, clip.Right, clip.Bottom);
        var kept = 0;
        for (var i = 0; i < indexCount; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            if ((a.X <= left && b.X <= left && c.X <= left) || (a.X >= right && b.X >= right && c.X >= right)
                || (a.Y <= top && b.Y <= top && c.Y <= top) || (a.Y >= bottom && b.Y >= bottom && c.Y >= bottom))
                continue;
            (indices[kept], indices[kept + 1], indices[kept + 2]) = (indices[i], indices[i + 1], indices[i + 2]);
            kept += 3;
        }

        indexCount = kept;
    }
}
