namespace Tidewhisker.Game;

/// <summary>Sets parcels, chests and bottles adrift at the top of the screen.</summary>
public sealed class ThingSpawner(SpawnSettings[] spawnSettings) : Component, ISingleton
{
    const float RunUp = 0.6f;

    bool hasRecentlyComeBack;

    public StuffInWaterBase Release(SpawnSettings settings)
    {
        var x = float.Lerp(CameraMovement.LeftX, CameraMovement.RightX, Rng.Range(0.15f, 0.85f));
        return Node.Add(settings.GetPrefabToSpawn().At(x, CameraMovement.TopY + RunUp)).Get<StuffInWaterBase>();
    }

    public void ClearWater()
    {
        foreach (var thing in Node.Children.ToArray())
            thing.Hidden().Destroy();
    }

    protected override void OnFrame()
    {
        var now = Clock.UtcNow;
        foreach (var settings in spawnSettings)
        {
            if (settings.ShouldSpawn(now) && !hasRecentlyComeBack)
                Release(settings);
        }
    }

    // After a long absence every check is due at once. They are used up, rather than flooding the screen.
    protected override void OnResume()
    {
        hasRecentlyComeBack = true;
        this.RunAfterDelay(1, () => hasRecentlyComeBack = false);
    }
}
