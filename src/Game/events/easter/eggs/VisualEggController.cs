namespace Tidewhisker.Game;

/// <summary>The wobble and the chime of an egg that has come out of hiding.</summary>
public sealed class VisualEggController : Component
{
    protected override void OnEnable()
    {
        Node.KillTweens(complete: true);
        Node.PunchRotation(20, 3, vibrato: 6, elasticity: 0.6f);
        Node.PunchScale(0.1f, 1, vibrato: 5, elasticity: 0.6f);
        AudioManager.Instance.OneShooter("egg-appear");
    }
}
