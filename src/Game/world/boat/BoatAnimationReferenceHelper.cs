namespace Tidewhisker.Game;

/// <summary>Lets the catch of a boss rock the boat.</summary>
public sealed class BoatAnimationReferenceHelper : Component, ISingleton
{
    public void BossCaughtBoatAnimation()
    {
        Node.KillTweens(complete: true);
        Node.PunchRotation(9, 1.6f, vibrato: 3);
        Node.PunchScale(-0.1f, 1.2f, vibrato: 4);
    }
}
