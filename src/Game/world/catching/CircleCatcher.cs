namespace Tidewhisker.Game;

/// <summary>Catches what the sensor on its node touches. Of several fish in one step, it keeps the last.</summary>
public class CircleCatcher : Base_GameCatcher
{
    FishBehaviour? caughtFish;
    int caughtOnOuting;

    /// <summary>Multiplies the damage that a touch does to a boss.</summary>
    public virtual BigInteger BossDamageMultiplier => 1;

    public override BigInteger GetGPM() => 0;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.TryGet(out FishBehaviour? fish))
            return;

        fish.OnSwiped(this);
        if (fish.IsCaught())
            (caughtFish, caughtOnOuting) = (fish, fish.Outing);
    }

    // Since the touch, another catcher may have landed the fish, or it may have gone back to its pool.
    protected override FishBehaviour? OnCheckForCatch()
    {
        var fish = caughtFish;
        caughtFish = null;
        return fish is { IsSwimming: true } && fish.Outing == caughtOnOuting ? fish : null;
    }

    protected override void OnFishCaught(FishBehaviour fish)
    {
        fish.OnCaught(1);
        fish.OnCollected();
    }
}
