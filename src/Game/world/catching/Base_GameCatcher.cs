namespace Tidewhisker.Game;

/// <summary>Whatever turns fish into cash. It lands one fish a frame at most.</summary>
public abstract class Base_GameCatcher : Component, IHasGPM
{
    public static event Action<FishBehaviour>? OnFishCollected;

    /// <summary>A rod, at this place, has tried and hooked nothing.</summary>
    public static event Action<Vector2>? OnFishDropped;

    public static void NotifyFishCollected(FishBehaviour fishCollected) => OnFishCollected?.Invoke(fishCollected);

    /// <summary>What it would earn in a minute with nobody there.</summary>
    public abstract BigInteger GetGPM();

    protected override void OnCreate()
    {
        var offline = Offline_Manager.Instance;
        offline.RegisterGPMGenerator(this);
        WhenDestroyed(() => offline.UnregisterGPMGenerator(this));
        EveryFrame(UpdateData);
    }

    protected virtual void UpdateData() => InternalCheckForCatch();

    protected abstract FishBehaviour? OnCheckForCatch();

    protected abstract void OnFishCaught(FishBehaviour fish);

    protected void NotifyFishDropped() => OnFishDropped?.Invoke(Node.WorldPosition);

    void InternalCheckForCatch()
    {
        if (OnCheckForCatch() is not { } fish)
            return;

        OnFishCaught(fish);
        NotifyFishCollected(fish);
    }
}
