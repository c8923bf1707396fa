namespace Tidewhisker.Game;

/// <summary>Rocks its node by some degrees, and bobs it by some units, like a thing afloat.</summary>
public sealed class Sway(float degrees, float periodSeconds, float bob = 0) : Component
{
    float restY;
    float restAngle;
    float phase;

    protected override void OnCreate() => (restY, restAngle, phase) = (Node.Y, Node.Angle, Node.X + Node.Y);

    protected override void OnFrame()
    {
        phase += Time.Delta * MathF.Tau / periodSeconds;
        Node.Angle = restAngle + degrees * MathF.Sin(phase);
        if (bob != 0)
            Node.Y = restY + bob * MathF.Cos(phase);
    }
}
