namespace Tidewhisker.Engine;

/// <summary>
/// The orthographic view of the world. It always fills the canvas, and always shows the width that a 9:16 canvas
/// shows: a narrower window sees more of the world above and below, never less of it across.
/// </summary>
public sealed class Camera
{
    /// <summary>Pixels of artwork in one world unit: at the resting zoom, art is as large as on the canvas.</summary>
    public const float ArtPixelsPerUnit = 192;

    public static Camera Main => Stage.Current.Camera;

    public Vector2 Position { get; set; }

    /// <summary>Half the visible height of a 9:16 canvas, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Shifts the whole picture, UI included, by canvas units. The pointer does not notice.</summary>
    public Vector2 Shake { get; set; }

    /// <summary>The part of the world on screen.</summary>
    public Rect View => Rect.Around(Position, Stage.Current.Canvas.Size / CanvasUnitsPerUnit);

    public float CanvasUnitsPerUnit => Viewport.DesignSize.Y / 2 / OrthographicSize;

    public Vector2 WorldToCanvas(Vector2 point) => (point - Position) * CanvasUnitsPerUnit;

    public Vector2 CanvasToWorld(Vector2 point) => point / CanvasUnitsPerUnit + Position;
}
