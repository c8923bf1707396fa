namespace Tidewhisker.Game;

/// <summary>The publisher's kit: it takes calls by name, and answers in JSON messages on the main thread.</summary>
public interface INativeSdk
{
    event Action<string>? MessageSent;

    /// <summary>The configuration, as a JSON document.</summary>
    string Params { get; }

    object? Call(string method, params object[] arguments);
}
