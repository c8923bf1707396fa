namespace Tidewhisker.Game;

/// <summary>Something that earns while the player is away.</summary>
public interface IHasGPM
{
    /// <summary>Cash per minute.</summary>
    BigInteger GetGPM();
}
