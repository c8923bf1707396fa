namespace Tidewhisker.Game;

/// <summary>The part of the sea that the header, the side columns and the bottom bar leave in sight.</summary>
public static class ClearView
{
    // In canvas units.
    const float Left = 200;
    const float Right = 156;
    const float Top = 260;
    const float Bottom = 290;

    /// <summary>The nearest place at which something of this size is wholly in sight. All in world units.</summary>
    public static Vector2 Nearest(Vector2 point, Vector2 size)
    {
        var (view, scale) = (Camera.Main.View, Camera.Main.CanvasUnitsPerUnit);
        var min = view.Min + new Vector2(Left, Bottom) / scale + size / 2;
        var max = view.Max - new Vector2(Right, Top) / scale - size / 2;
        var middle = (min + max) / 2;
        return Vector2.Clamp(point, Vector2.Min(min, middle), Vector2.Max(max, middle));
    }

    /// <summary>
    /// Like <see cref="Nearest"/>, but what lies beyond an edge comes in across a band rather than onto the edge
    /// itself, the further out the further in. Dozens of sums from under a side column then keep their spread instead
    /// of piling up in one line.
    /// </summary>
    public static Vector2 Spread(Vector2 point, Vector2 size)
    {
        var (view, scale) = (Camera.Main.View, Camera.Main.CanvasUnitsPerUnit);
        var min = view.Min + new Vector2(Left, Bottom) / scale + size / 2;
        var max = view.Max - new Vector2(Right, Top) / scale - size / 2;
        var band = Band / scale;
        var inside = new Vector2(Fold(point.X, min.X, max.X, band), Fold(point.Y, min.Y, max.Y, band));
        return Nearest(inside, size);
    }

    // Canvas units.
    const float Band = 140;

    static float Fold(float value, float min, float max, float band)
    {
        if (min >= max)
            return value;
        if (value < min)
            return min + MathF.Min(band, max - min) * (1 - MathF.Exp((value - min) / band));
        if (value > max)
            return max - MathF.Min(band, max - min) * (1 - MathF.Exp((max - value) / band));
        return value;
    }
}
