/*
 * Sorts what the game logs into two queues that several threads may use at once: messages go to
 * Lines, and exceptions to Faults, which GameSession checks after each frame to throw what it
 * finds.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Tidewhisker.Playtest;

/// <summary>Keeps what the game logs, and its exceptions apart.</summary>
public sealed class SessionLog : ILogger
{
    const int KeptLines = 2000;

    public ConcurrentQueue<(LogLevel Level, string Message)> Lines { get; } = [];
    public ConcurrentQueue<Exception> Faults { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        // Counts as a fault whatever its level, and still gets a line below.
        if (exception is not null)
            Faults.Enqueue(exception);
        Lines.Enqueue((logLevel, formatter(state, exception)));
        // Drops the oldest line for a new one beyond the limit.
        if (Lines.Count > KeptLines)
            Lines.TryDequeue(out _);
    }
}
