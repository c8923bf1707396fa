namespace Tidewhisker.Game;

/// <summary>Tells its listener, every frame, while the node is beyond an edge of the screen.</summary>
public sealed class NotifyOutOfScreen(INotifyOutOfScreen objectThatListens, float outOfScreenMargin) : Component
{
    const float ExtraMargin = 0.5f;

    protected override void OnFrame()
    {
        var (at, margin) = (Node.Position, outOfScreenMargin * Node.Scale.Y + ExtraMargin);
        if (at.Y > CameraMovement.TopY + margin || at.Y < CameraMovement.BottomY - margin
            || at.X > CameraMovement.RightX + margin || at.X < CameraMovement.LeftX - margin)
            objectThatListens.OnOutOfScreen();
    }
}
