namespace Tidewhisker.Game;

/// <summary>A thing that floats down the screen, and turns into its reward when a catcher touches it.</summary>
public class StuffInWaterBase(SpawnSettings spawnSettings) : Component, INotifyOutOfScreen, IHasSpeed
{
    bool ishave;

    public SpawnSettings Settings { get; } = spawnSettings;
    public float ActualSpeed => Settings.Speed;

    public void OnOutOfScreen() => Node.Destroy();

    protected override void OnStart() => Node.Get<SwimBehaviourMono>().Swim(Settings.SwimBehaviours);

    // The node lasts until the frame ends, and a second catcher may touch it before then.
    protected override void OnTriggerEnter(Collider other)
    {
        if (ishave || !other.Node.TryGet(out CircleCatcher? _))
            return;

        ishave = true;
        AudioManager.Instance.PickupStuffFromWater();
        WaterEffectsHolderBehaviour.Instance.Node.Add(FloatingLayout.PickupSplash().At(Node.X, Node.Y));
        Node.Destroy();
        OnSwiped();
    }

    protected virtual void OnSwiped() => InnerGameNotifyManager.Instance.Create(Settings.GetIGN());
}
