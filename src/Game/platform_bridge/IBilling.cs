namespace Tidewhisker.Game;

/// <summary>The platform's store, for everything priced in real money.</summary>
public interface IBilling
{
    /// <summary>
    /// Asks the player to confirm. Calls back once, on the main thread: with true if bought.
    /// </summary>
    /// <param name="price">As the player should read it, currency sign included.</param>
    void Purchase(string productId, string title, string price, Action<bool> onFinished);
}
