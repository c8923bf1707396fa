namespace Tidewhisker.Engine;

/// <summary>How the canvas sits in a window: letterboxed when that is wider than 9:16, taller when narrower.</summary>
public readonly record struct Viewport(int WindowWidth, int WindowHeight)
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    public float PixelsPerUnit => MathF.Min(WindowWidth / DesignSize.X, WindowHeight / DesignSize.Y);

    public bool IsLetterboxed => WindowWidth > DesignSize.X * PixelsPerUnit || WindowWidth % 2 + WindowHeight % 2 > 0;

    public Vector2 CanvasSize => DesignSize with { Y = WindowHeight / PixelsPerUnit };

    public Matrix3x2 CanvasToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, WindowWidth / 2, WindowHeight / 2);

    public Vector2 ToCanvas(Vector2 pixel) =>
        new Vector2(pixel.X - WindowWidth / 2, WindowHeight / 2 - pixel.Y) / PixelsPerUnit;
}
