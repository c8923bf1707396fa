/*
 * Moves the camera to a fixed zoom, over a duration of 3, whatever the level.
 */
namespace Tidewhisker.Game;

public sealed class ZoomOnLevelUp(float zoom) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill) => CameraMovement.Instance.ZoomTo(zoom, duration: 3);
}
