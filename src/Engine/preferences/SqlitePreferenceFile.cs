using Microsoft.Data.Sqlite;

namespace Tidewhisker.Engine;

/// <summary>Preferences in one SQLite table, one transaction to a commit.</summary>
public sealed class SqlitePreferenceFile : IPreferenceFile
{
    readonly SqliteConnection connection;

    public SqlitePreferenceFile(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var create = Command("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
        create.ExecuteNonQuery();
    }

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = new Dictionary<string, object>();
        using var select = Command("SELECT key, value FROM preferences");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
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
        using var transaction = connection.BeginTransaction();
        using var write = Command("INSERT OR REPLACE INTO preferences VALUES ($key, $value)");
        using var delete = Command("DELETE FROM preferences WHERE key = $key");
        foreach (var (key, value) in changes)
        {
            var command = value is null or float.NaN ? delete : write;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
