/*
 * Moves one side rocket frame by frame from Shoot until ReturnToOrigin, which restores the
 * position and angle stored in OnCreate.
 */
namespace Tidewhisker.Game;

/// <summary>A small rocket behind the button, which weaves off up the screen when the button fires.</summary>
public sealed class UIButtonRocketBehaviour : Component
{
    const float Speed = 1700;

    internal ParticleSystem exhaust = null!;

    Vector2 startPosition;
    float startRotation;
    bool isShooting;

    public void Shoot()
    {
        isShooting = true;
        Node.RotateTo(Node.Scale.X * Rng.Cosmetic.Range(-40, 5), 0.3f).Yoyo();
        exhaust.Play();
    }

    public void ReturnToOrigin()
    {
        if (!isShooting)
            return;
        Node.KillTweens();
        (isShooting, Node.Position, Node.Angle) = (false, startPosition, startRotation);
        exhaust.Stop();
    }

    protected override void OnCreate() => (startPosition, startRotation) = (Node.Position, Node.Angle);

    protected override void OnFrame()
    {
        // The rocket's picture points up at angle 0, hence the added 90. Reading the angle each
        // frame makes the path bend with the turn begun in Shoot.
        if (isShooting)
            Node.Position += Angles.Direction(Node.Angle + 90) * Speed * Time.Delta;
    }
}
