namespace Tidewhisker.Game;

/// <summary>A thing that floats down the screen, and turns into its reward when a catcher touches it.</summary>
public class StuffInWaterBase(SpawnSettings spawnSettings) : Component, INotifyOutOfScreen, IHasSpeed
{
    bool ishave;

    public SpawnSettings Settings { get; } = spawnSettings;
    public float ActualSpeed => Settings.Speed;

    public void OnOutOfScreen() => ThingSpawner.Instance.Rest(this);

    /// <summary>Sets a thing that was taken out of the water adrift again, as it was when new.</summary>
    internal void Drift()
    {
        ishave = false;
        (Node.Angle, Node.Active) = (FloatingLayout.HeadDown, true);
        Swim();
    }

    protected override void OnStart() => Swim();

    // A second catcher may touch it in the same step, before it has left the water.
    protected override void OnTriggerEnter(Collider other)
    {
        if (ishave || !other.Node.TryGet(out CircleCatcher? _))
            return;

        ishave = true;
        AudioManager.Instance.PickupStuffFromWater();
        WaterEffectsHolderBehaviour.Instance.Node.Add(FloatingLayout.PickupSplash().At(Node.X, Node.Y));
        ThingSpawner.Instance.Rest(this);
        OnSwiped();
    }

    void Swim() => Node.Get<SwimBehaviourMono>().Swim(Settings.SwimBehaviours);

    protected virtual void OnSwiped() => InnerGameNotifyManager.Instance.Create(Settings.GetIGN());
}
