/*
 * Key-value pairs are loaded whole and changed in transactions over one connection, held from
 * construction to Dispose. IsSound stands apart: it opens and closes its own connection, so
 * SaveFolder can check, copy or move a save before constructing the object that keeps it open.
 * Preferences loads once, then commits from one pool thread at a time and waits for the last write
 * before disposing.
 */
using Microsoft.Data.Sqlite;

namespace Tidewhisker.Engine;

/// <summary>Preferences in one SQLite table, one transaction to a commit.</summary>
public sealed class SqlitePreferenceFile : IPreferenceFile
{
    readonly SqliteConnection connection;

    public SqlitePreferenceFile(string path)
    {
        connection = Connect(path);
        // The value column has no declared type, so SQLite keeps whole numbers, reals and text
        // apart, which Load needs to tell them apart again.
        using var create = Command("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value)");
        create.ExecuteNonQuery();
    }

    public SaveCondition Condition => SaveCondition.Sound;

    /// <summary>Whether a file holds a whole preferences table. An interrupted commit is rolled back first.</summary>
    public static bool IsSound(string path)
    {
        // Only these codes condemn a file. Other failures, such as a locked database, reach the
        // caller, so a good save is not set aside for them.
        const int noSuchTable = 1, corrupt = 11, notADatabase = 26;
        // Connecting would create the missing file.
        if (!File.Exists(path))
            return false;

        try
        {
            using var connection = Connect(path);
            using var check = connection.CreateCommand();
            // Counting in the condition makes a missing table raise an error, where an empty
            // database would otherwise pass as "ok".
            check.CommandText = """
                SELECT integrity_check FROM pragma_integrity_check
                WHERE (SELECT count(key) + count(value) FROM preferences) >= 0
                """;
            return check.ExecuteScalar() is "ok";
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is noSuchTable or corrupt or notADatabase)
        {
            return false;
        }
    }

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = new Dictionary<string, object>();
        using var select = Command("SELECT key, value FROM preferences");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            // SQLite hands back 64-bit numbers, while the getters of Preferences match only int
            // and float. A stored 5000000000 reads as 2147483647.
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => int.CreateSaturating(whole),
                double real => (float)real,
                var other => other,
            };
        }

        return values;
    }

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        // Begun before the commands are created, since each takes the connection's current
        // transaction. If a write throws, disposal rolls everything back, and Preferences sends
        // the same changes again with its next snapshot.
        using var transaction = connection.BeginTransaction();
        using var write = Command("INSERT OR REPLACE INTO preferences VALUES ($key, $value)");
        using var delete = Command("DELETE FROM preferences WHERE key = $key");
        foreach (var (key, value) in changes)
        {
            // The pattern matches NaN although == would not. Its key is deleted, so the next run
            // reads the fallback.
            var command = value is null or float.NaN ? delete : write;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    static SqliteConnection Connect(string path)
    {
        // With pooling, a disposed connection could keep the file open while SaveFolder moves it.
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(address.ToString());
        connection.Open();
        return connection;
    }

    SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
