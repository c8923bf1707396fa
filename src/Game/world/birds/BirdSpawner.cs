/*
 * Creates the gulls once and reuses them through a queue: SpawnBird takes one out, and the gull
 * calls PoolBird when it has left the screen. A routine rolls for a flight after 5 seconds and
 * then every 25.
 */
namespace Tidewhisker.Game;

/// <summary>Keeps three gulls, and now and then sends one or all of them across the screen.</summary>
public sealed class BirdSpawner(FishingSettings settings) : Component, ISingleton
{
    const int Birds = 3;

    readonly Queue<BirdBehaviour> pooledBirds = [];

    /// <summary>
    /// Call it once per flight; a gull queued twice could be sent off again in mid-air.
    /// </summary>
    public void PoolBird(BirdBehaviour bird)
    {
        bird.Node.Active = false;
        pooledBirds.Enqueue(bird);
    }

    public void SpawnBird()
    {
        // With every gull in the air the call does nothing.
        if (pooledBirds.TryDequeue(out var bird))
            bird.TakeOff();
    }

    protected override void OnStart()
    {
        for (var i = 0; i < Birds; i++)
            PoolBird(Node.Add(BirdLayout.Bird(new BirdBehaviour(this, settings.Gull, settings.BirdCatchCounter))));
        StartRoutine(KeepTrying());
    }

    IEnumerable<Wait> KeepTrying()
    {
        yield return Wait.Seconds(5);
        while (true)
        {
            TrySpawnBird();
            yield return Wait.Seconds(25);
        }
    }

    void TrySpawnBird()
    {
        // Up to 4 sends none, 5 to 7 sends one, and 8 or more sends three, 0.3 seconds apart.
        var roll = Rng.Range(0, 10);
        if (roll <= 4)
            return;

        SpawnBird();
        if (roll <= 7)
        {
            AudioManager.Instance.OneShooter("seagull-single", 0.6f);
            return;
        }

        AudioManager.Instance.OneShooter("seagull-multi", 0.6f);
        this.RunAfterDelay(0.3f, SpawnBird);
        this.RunAfterDelay(0.6f, SpawnBird);
    }
}
