using Microsoft.Data.Sqlite;

namespace Tidewhisker.Engine;

/// <summary>
/// The save file with its lock and its backup. Each start checks the save and keeps a good one as the backup. A
/// damaged one is set aside, never overwritten.
/// </summary>
public sealed class SaveFolder : IPreferenceFile
{
    public const string SaveName = "save.db";
    public const string BackupName = "save.backup.db";

    readonly FileStream lockFile;
    readonly SqlitePreferenceFile file;

    SaveFolder(string folder, FileStream lockFile)
    {
        var save = Path.Combine(folder, SaveName);
        this.lockFile = lockFile;
        Condition = Inspect(save, Path.Combine(folder, BackupName));
        file = new SqlitePreferenceFile(save);
    }

    public SaveCondition Condition { get; }

    /// <exception cref="IOException">The folder cannot be used; the message says why, in one line.</exception>
    public static SaveFolder Open(string folder)
    {
        var lockFile = Lock(folder);
        try
        {
            return new SaveFolder(folder, lockFile);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            lockFile.Dispose();
            throw new IOException($"The save in {folder} cannot be opened: {exception.Message}", exception);
        }
    }

    public IReadOnlyDictionary<string, object> Load() => file.Load();

    public void Commit(IReadOnlyDictionary<string, object?> changes) => file.Commit(changes);

    public void Dispose()
    {
        file.Dispose();
        lockFile.Dispose();
    }

    // The system lets go of this when the process ends, however it ends.
    static FileStream Lock(string folder)
    {
        const int heldOnLinux = 11, heldOnMacOs = 35, heldOnWindows = unchecked((int)0x80070020);
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "save.lock");
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is heldOnLinux or heldOnMacOs or heldOnWindows)
        {
            throw new IOException($"The game is already running on {folder}.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The folder {folder} cannot be written: {exception.Message}", exception);
        }
    }

    static SaveCondition Inspect(string save, string backup)
    {
        if (SqlitePreferenceFile.IsSound(save))
        {
            TryBackUp(save, backup);
            return SaveCondition.Sound;
        }

        // An empty file with no backup is a first start that was cut short.
        var wasPlayed = File.Exists(backup) || new FileInfo(save) is { Exists: true, Length: > 0 };
        if (!wasPlayed)
            return SaveCondition.Sound;

        SetAside(save);
        if (SqlitePreferenceFile.IsSound(backup))
        {
            CopyWhole(backup, save);
            return SaveCondition.RestoredFromBackup;
        }

        SetAside(backup);
        return SaveCondition.Lost;
    }

    static void TryBackUp(string save, string backup)
    {
        try
        {
            CopyWhole(save, backup);
        }
        catch (IOException)
        {
            // A full disk is no reason not to play. The older backup stays, and the first commit tells the player.
        }
    }

    static void CopyWhole(string from, string to)
    {
        var partial = to + ".partial";
        using (var source = File.OpenRead(from))
        using (var copy = File.Create(partial))
        {
            source.CopyTo(copy);
            copy.Flush(flushToDisk: true);
        }

        File.Move(partial, to, overwrite: true);
    }

    static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
        foreach (var suffix in new[] { "-journal", "" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);
    }
}
