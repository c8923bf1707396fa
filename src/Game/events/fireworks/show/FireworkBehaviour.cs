namespace Tidewhisker.Game;

/// <summary>One firework: it flies out from the boat, bursts, and brings up a handful of fish.</summary>
public sealed class FireworkBehaviour(FireworkSettings settings) : Component
{
    const float ScalePerZoom = 0.3f;
    const float FlightSeconds = 0.5f;
    const float SpreadSeconds = 0.6f;
    const int FramesBeforeFish = 20;

    internal Node rocket = null!;
    internal ParticleSystem trail = null!;
    internal Node explosion = null!;
    internal Collider fishCatcher = null!;
    internal FireworkSpawner spawner = null!;

    bool hasReachedDestination;
    int currentDelay;
    int currentSpawns;

    public void AnimateFirework(Vector2 targetPosition)
    {
        Node.Scaled(ScalePerZoom * CameraMovement.Instance.Zoom);
        rocket.LookAt2D(targetPosition);
        FireworkSettings.PlayOneOf(settings.LaunchSound, Rng.Cosmetic.Range(0.2f, 0.8f));
        Node.MoveWorldTo(targetPosition, FlightSeconds).Then(Burst);
    }

    protected override void OnFrame()
    {
        if (!hasReachedDestination || currentDelay++ < FramesBeforeFish)
            return;
        if (currentSpawns++ < ValueModifier.WholeTotalOf<Skills.FireworkFishAmount>())
        {
            spawner.Spawn();
            return;
        }
        this.RunAfterDelay(2, Node.Destroy);
        Enabled = false;
    }

    // A catcher lands one fish a step, so the circle spreads with the sparks and meets the fish one by one.
    void Burst()
    {
        trail.Stop();
        FireworkSettings.PlayOneOf(settings.BangSound, Rng.Cosmetic.Range(0.2f, 0.8f));
        (hasReachedDestination, rocket.Active, explosion.Active, fishCatcher.Node.Active) = (true, false, true, true);
        fishCatcher.Node.ScaleTo(1, SpreadSeconds);
    }
}
