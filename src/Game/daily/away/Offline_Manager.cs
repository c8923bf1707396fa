namespace Tidewhisker.Game;

/// <summary>Turns the time away into cash.</summary>
public sealed class Offline_Manager : Base_OfflineManager, ISingleton
{
    readonly List<IHasGPM> hasGPMObjects = [];

    /// <summary>Every payout: its amount, and whether a video multiplied it.</summary>
    public event Action<BigInteger, bool>? OnAFKCashCollected;

    /// <summary>Cash per minute, of all catchers together.</summary>
    public BigInteger CurrentGPM => hasGPMObjects.Aggregate(BigInteger.Zero, (sum, source) => sum + source.GetGPM());

    public void RegisterGPMGenerator(IHasGPM source) => hasGPMObjects.Add(source);

    public void UnregisterGPMGenerator(IHasGPM source) => hasGPMObjects.Remove(source);

    void CollectAFKCash(BigInteger amount, bool didDoubleUp) => OnAFKCashCollected?.Invoke(amount, didDoubleUp);
}
