namespace Tidewhisker.Engine;

/// <summary>How the canvas sits in a window: letterboxed when that is wider than 9:16, taller when narrower.</summary>
public readonly record struct Viewport(int WindowWidth, int WindowHeight)
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    public float PixelsPerUnit => MathF.Min(WindowWidth / DesignSize.X, WindowHeight / DesignSize.Y);

    // Bars narrower than half a pixel hold no pixel's centre, so there is nothing to paint in them.
    public bool IsLetterboxed => WindowWidth - DesignSize.X * PixelsPerUnit > 0.5f;

    public Vector2 CanvasSize => DesignSize with { Y = WindowHeight / PixelsPerUnit };

    // The middle of an odd window lies between two pixels: halved whole, the canvas would stop half a pixel short.
    Vector2 Middle => new Vector2(WindowWidth, WindowHeight) / 2;

    public Matrix3x2 CanvasToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Middle.X, Middle.Y);

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - Middle.X, Middle.Y - pixel.Y) / PixelsPerUnit;
}
