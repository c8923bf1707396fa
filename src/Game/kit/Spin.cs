namespace Tidewhisker.Game;

/// <summary>Turns its node steadily, in degrees a second.</summary>
public sealed class Spin(float speed) : Component
{
    protected override void OnFrame() => Node.Angle = (Node.Angle + speed * Time.Delta) % 360;
}
