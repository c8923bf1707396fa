using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tidewhisker.Engine;

public static class Log
{
    internal static ILogger Logger { get; set; } = NullLogger.Instance;

    public static void Info(string message) => Logger.LogInformation("{Message}", message);

    public static void Warning(string message) => Logger.LogWarning("{Message}", message);

    public static void Error(string message) => Logger.LogError("{Message}", message);

    /// <summary>Records a bug: an exception that nothing expected. Tests fail on any of these.</summary>
    public static void Fault(Exception exception) => Logger.LogCritical(exception, "Unhandled exception");

    /// <summary>A file that the game asked for and does not have. The game goes on, and every test fails.</summary>
    public static void Missing(FileNotFoundException missing) => Logger.LogError(missing, "{Message}", missing.Message);

    /// <summary>Runs a callback so that its failure does not take the rest of the frame with it.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    internal static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }
}
