namespace Tidewhisker.Engine;

/// <summary>The mouse or finger as this frame sees it, whatever it is over.</summary>
public static class Pointer
{
    /// <summary>In canvas units from the middle of the screen, y up.</summary>
    public static Vector2 Position => Stage.Current.Input.Position;

    public static Vector2 WorldPosition => Camera.Main.CanvasToWorld(Position);
    public static bool IsHeld => Stage.Current.Input.IsHeld;
    public static bool WentDown => Stage.Current.Input.WentDown;
    public static bool WentUp => Stage.Current.Input.WentUp;
}
