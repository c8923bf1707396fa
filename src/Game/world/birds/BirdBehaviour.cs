/*
 * Flies one gull from below the screen until it leaves, then returns it to the spawner's pool. The
 * same object flies many times, so TakeOff resets whatever the last flight left behind.
 */
using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>A gull with a purse in its feet. A player who has the knack can make it let go; it flies on.</summary>
public sealed class BirdBehaviour(BirdSpawner spawner, FishAttributes kind, Skill birdCatchCounter)
    : FishBehaviour(kind)
{
    const float GreatestTilt = 30;
    const float Wingspan = 0.8f;

    internal ParticleSystem birdCatchParticle = null!;

    public void TakeOff()
    {
        Node.KillTweens();
        Node.Position = new Vector2(
            Rng.Range(CameraMovement.LeftX, CameraMovement.RightX), CameraMovement.BottomY - Wingspan);
        Node.Angle = 0;
        Node.RotateTo(Rng.Range(-GreatestTilt, GreatestTilt), 3);
        ActivateSwimming();
        // The purse is shown only to a player who could win it.
        underSurfaceFish.Active = IsCaught();
    }

    public override bool IsCaught() => TotalOf<Skills.BirdCatchAbility>() > 0;

    public override void OnCaught(float fishWeightModifier)
    {
        base.OnCaught(fishWeightModifier);
        birdCatchParticle.Play();
        birdCatchCounter.TryLevelUp();
    }

    /// <summary>
    /// The modifiers apply to the base value before the power of five: at level 2, a base of 10
    /// with modifiers 1.5 and 2 gives 10 * 3 * 25 = 750.
    /// </summary>
    public override BigInteger GetValue(out bool isCriticalValue, bool isAfk) =>
        BigInteger.Pow(5, DWHelper.CurrentDWLevel) * base.GetValue(out isCriticalValue, isAfk)
            .MultiplyFloat(TotalOf<Skills.BirdValueModifier>() * TotalOf<Skills.CargoModifier>());

    protected override void OnFrame()
    {
        Node.Position += Node.Up * ActualSpeed * Time.Delta;
        // The right edge needs no test: tilted at most 30 degrees, the gull still climbs and
        // leaves over the top.
        if (Node.X < CameraMovement.LeftX - Wingspan || Node.Y > CameraMovement.TopY + Wingspan)
            spawner.PoolBird(this);
    }
}
