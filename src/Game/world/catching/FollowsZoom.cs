namespace Tidewhisker.Game;

/// <summary>Keeps a node of the world the same size on screen, however far the camera has pulled back.</summary>
public sealed class FollowsZoom : Component
{
    protected override void OnEnable()
    {
        CameraMovement.Instance.OnCameraOrthographicSizeChanged += Fit;
        Fit(Camera.Main.OrthographicSize, CameraMovement.Instance.PixelRelation);
    }

    protected override void OnDisable() => CameraMovement.InstanceOrNull?.OnCameraOrthographicSizeChanged -= Fit;

    void Fit(float size, float pixelRelation) => Node.Scale = new Vector2(size / CameraMovement.ClosestZoom);
}
