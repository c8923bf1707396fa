namespace Tidewhisker.Game;

/// <summary>Keeps a node of the world the same size on screen, however far the camera has pulled back.</summary>
public sealed class FollowsZoom : Component
{
    public const float RestingZoom = 5;

    protected override void OnFrame() => Node.Scale = new Vector2(Camera.Main.OrthographicSize / RestingZoom);
}
