using Microsoft.Extensions.Logging;

namespace Tidewhisker.Desktop;

/// <summary>A log that never outgrows two files of a fixed size, and never stops the game.</summary>
sealed class FileLog(string path, long maxBytes = 512 * 1024) : ILogger, IDisposable
{
    readonly Lock gate = new();
    StreamWriter? writer;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        lock (gate)
        {
            try
            {
                Write($"{DateTime.UtcNow:s}Z {logLevel}: {formatter(state, exception)} {exception}".TrimEnd());
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this. The next line tries again.
                writer = null;
            }
        }
    }

    public void Dispose() => writer?.Dispose();

    void Write(string line)
    {
        writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
        writer.WriteLine(line);
        if (writer.BaseStream.Length < maxBytes)
            return;

        writer.Dispose();
        writer = null;
        File.Move(path, path + ".old", overwrite: true);
    }
}
