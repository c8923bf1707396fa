namespace Tidewhisker.Engine;

/// <summary>
/// The saved key-value state. It lives in memory; the stage commits it as whole snapshots, off the main thread.
/// </summary>
public sealed class Preferences : IDisposable, IThreadPoolWorkItem
{
    readonly IPreferenceFile file;
    readonly Dictionary<string, object> values;
    Dictionary<string, object?> changes;

    // While a scope is open, what it keeps back is written here and goes when it closes; null marks a deleted key.
    Dictionary<string, object?>? scoped;
    Predicate<string> passesThrough = static _ => true;

    // Touched by the writing thread alone. What a failed commit could not write goes out with the next one.
    readonly Dictionary<string, object?> unwritten = [];

    // The snapshots that wait to be written, in order, and whether a thread of the pool is writing them. A snapshot
    // is handed over without a task or a closure, so that a checkpoint makes no garbage for its hand-over, and
    // waiting for the disk never writes on the waiting thread.
    readonly Queue<(Dictionary<string, object?> Snapshot, Stage Stage)> toWrite = new(4);
    bool isWriting;

    // Written snapshots, emptied, for the next ones: a checkpoint changes some two thousand keys, and a new table
    // would grow to that size every thirty seconds. A disk that is slow to write one makes a second, then a third, as
    // snapshots queue behind it, and each comes back here; guarded by the lock on the queue.
    readonly Stack<Dictionary<string, object?>> spares = new(4);

    // The small whole numbers that most keys hold, boxed once, so that writing one again makes no garbage.
    static readonly object[] smallInts = [.. Enumerable.Range(0, 256).Select(static value => (object)value)];

    internal Preferences(IPreferenceFile file)
    {
        (this.file, values) = (file, new(file.Load()));

        // As large as a checkpoint can make it, since the first one would otherwise grow the table in its frame; and
        // the spare one too, which the first checkpoint would otherwise make.
        changes = new(values.Count);
        spares.Push(new(values.Count));
    }

    /// <summary>Raised on the main thread when a snapshot could not be written. The next one tries again.</summary>
    public event Action<Exception>? CommitFailed;

    public static Preferences Current => Stage.Current.Preferences;

    /// <summary>What this start found on disk. Anything but a sound save is news for the player.</summary>
    public SaveCondition Condition => file.Condition;

    public IReadOnlyCollection<string> Keys => scoped is null
        ? values.Keys
        : [.. values.Keys.Where(key => !scoped.ContainsKey(key)), .. scoped.Where(kept => kept.Value is not null)
            .Select(kept => kept.Key)];

    /// <summary>Whether a scope is open, whose writes never reach the file.</summary>
    public bool IsScoped => scoped is not null;

    public bool HasKey(string key) => ValueOf(key) is not null;

    public int GetInt(string key, int fallback = 0) => ValueOf(key) as int? ?? fallback;

    public float GetFloat(string key, float fallback = 0) => ValueOf(key) as float? ?? fallback;

    public string GetString(string key, string fallback = "") => ValueOf(key) as string ?? fallback;

    /// <summary>Whether a write to this key now would reach the file.</summary>
    public bool ReachesFile(string key) => scoped is null || passesThrough(key);

    /// <summary>
    /// From now on, a write to a key that <paramref name="passesThrough"/> refuses is read back as usual but never
    /// reaches the file, and <see cref="EndScope"/> forgets it: the keys then read as they did when the scope began.
    /// </summary>
    /// <exception cref="InvalidOperationException">A scope is open already.</exception>
    public void BeginScope(Predicate<string> passesThrough)
    {
        if (scoped is not null)
            throw new InvalidOperationException("A scope of the preferences is open already.");
        (scoped, this.passesThrough) = ([], passesThrough);
    }

    /// <summary>Forgets what the open scope kept back. Without one, it does nothing.</summary>
    public void EndScope() => (scoped, passesThrough) = (null, static _ => true);

    /// <summary>Each setter tells whether it changed anything.</summary>
    public bool SetInt(string key, int value) => Set(key, value);

    public bool SetFloat(string key, float value) => Set(key, value);

    public bool SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (!ReachesFile(key))
            scoped![key] = null;
        else if (values.Remove(key))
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
        lock (toWrite)
        {
            changes = spares.TryPop(out var spare) ? spare : new(snapshot.Count);
            toWrite.Enqueue((snapshot, stage));
            if (isWriting)
                return;
            isWriting = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    internal void WaitForDisk()
    {
        lock (toWrite)
        {
            while (isWriting)
                Monitor.Wait(toWrite);
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            (Dictionary<string, object?> Snapshot, Stage Stage) next;
            lock (toWrite)
            {
                if (!toWrite.TryDequeue(out next))
                {
                    isWriting = false;
                    Monitor.PulseAll(toWrite);
                    return;
                }
            }

            try
            {
                Write(next.Snapshot, next.Stage);
            }
            catch (Exception exception)
            {
                // Nothing waits on this thread to hear of it, and the snapshots behind this one still go out.
                Log.Error($"A snapshot could not be handed to the save: {exception}");
            }
        }
    }

    object? ValueOf(string key) =>
        scoped is not null && scoped.TryGetValue(key, out var kept) ? kept : values.GetValueOrDefault(key);

    bool Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (ValueOf(key) is T old && old.Equals(value))
            return false;

        object boxed = value is int whole && (uint)whole < smallInts.Length ? smallInts[whole] : value;
        if (ReachesFile(key))
            changes[key] = values[key] = boxed;
        else
            scoped![key] = boxed;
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

        snapshot.Clear();
        lock (toWrite)
            spares.Push(snapshot);
    }
}
