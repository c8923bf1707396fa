namespace Tidewhisker.Engine;

/// <summary>
/// The saved key-value state. It lives in memory; the stage commits it as whole snapshots, off the main thread.
/// </summary>
public sealed class Preferences : IDisposable
{
    readonly IPreferenceFile file;
    readonly Dictionary<string, object> values;
    Dictionary<string, object?> changes = [];

    // Touched by the writing task alone. What a failed commit could not write goes out with the next one.
    readonly Dictionary<string, object?> unwritten = [];
    Task writing = Task.CompletedTask;

    internal Preferences(IPreferenceFile file) => (this.file, values) = (file, new(file.Load()));

    /// <summary>Raised on the main thread when a snapshot could not be written. The next one tries again.</summary>
    public event Action<Exception>? CommitFailed;

    public static Preferences Current => Stage.Current.Preferences;

    /// <summary>What this start found on disk. Anything but a sound save is news for the player.</summary>
    public SaveCondition Condition => file.Condition;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) as float? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>Each setter tells whether it changed anything.</summary>
    public bool SetInt(string key, int value) => Set(key, value);

    public bool SetFloat(string key, float value) => Set(key, value);

    public bool SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            changes[key] = null;
    }

    public void Dispose()
    {
        WaitForDisk();
        file.Dispose();
    }

    internal void Commit()
    {
        var (snapshot, stage) = (changes, Stage.Current);
        changes = [];
        writing = writing.ContinueWith(_ => Write(snapshot, stage), TaskScheduler.Default);
    }

    internal void WaitForDisk() => writing.Wait();

    bool Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return false;

        changes[key] = values[key] = value;
        return true;
    }

    void Write(Dictionary<string, object?> snapshot, Stage stage)
    {
        foreach (var (key, value) in snapshot)
            unwritten[key] = value;

        try
        {
            if (unwritten.Count > 0)
                file.Commit(unwritten);
            unwritten.Clear();
        }
        catch (Exception exception)
        {
            Log.Error($"The save could not be written: {exception.Message}");
            stage.Post(() => CommitFailed?.Invoke(exception));
        }
    }
}
