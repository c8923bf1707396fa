using System.Runtime.InteropServices;

namespace Tidewhisker.Game;

/// <summary>Sets parcels, chests and bottles adrift at the top of the screen.</summary>
public sealed class ThingSpawner(SpawnSettings[] spawnSettings) : Component, ISingleton
{
    const float RunUp = 0.6f;

    // Things that have drifted off or been picked up, kept aside for the next of their kind: a new one is a small
    // tree of nodes, a few kilobytes that would be garbage a minute later.
    readonly Dictionary<SpawnSettings, Stack<StuffInWaterBase>> resting = [];

    bool hasRecentlyComeBack;

    public StuffInWaterBase Release(SpawnSettings settings)
    {
        var x = float.Lerp(CameraMovement.LeftX, CameraMovement.RightX, Rng.Range(0.15f, 0.85f));
        var y = CameraMovement.TopY + RunUp;
        if (!resting.TryGetValue(settings, out var kept) || !kept.TryPop(out var thing))
            return Node.Add(settings.GetPrefabToSpawn().At(x, y)).Get<StuffInWaterBase>();

        thing.Node.Position = new Vector2(x, y);
        thing.Drift();
        return thing;
    }

    /// <summary>Takes a thing out of the water until one of its kind is released again.</summary>
    public void Rest(StuffInWaterBase thing)
    {
        if (!thing.Node.Active)
            return;

        thing.Node.Active = false;
        ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(resting, thing.Settings, out _);
        (kept ??= new()).Push(thing);
    }

    public void ClearWater()
    {
        foreach (var thing in Node.Children)
        {
            if (thing.Active)
                Rest(thing.Get<StuffInWaterBase>());
        }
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
