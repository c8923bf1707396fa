namespace Tidewhisker.Game;

/// <summary>Wriggles toward a point of the world at a speed of its own.</summary>
public sealed class MoveTowards(Vector2 target) : Component
{
    float speed;

    protected override void OnStart()
    {
        speed = Rng.Cosmetic.Range(0.5f, 2);
        Node.X += Rng.Cosmetic.Range(-1, 1);
    }

    protected override void OnPhysicsStep()
    {
        Node.LookAt2D(target);
        var wiggle = (float)Math.Sin(Time.Now * 15) * Rng.Cosmetic.Range(0.001f, 0.01f);
        Node.Position += Angles.Direction(Node.Angle) * wiggle + Node.Up * speed * Time.Delta;
    }
}
