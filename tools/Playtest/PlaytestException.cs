namespace Tidewhisker.Playtest;

/// <summary>An unmet expectation, an exception in the game or a usage error.</summary>
public sealed class PlaytestException(string message) : Exception(message);
