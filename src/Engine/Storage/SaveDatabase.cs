using Microsoft.Data.Sqlite;

namespace Vividezi.Engine.Storage;

/// <summary>One SQLite file of saved values. Every failure is a <see cref="SqliteException"/>.</summary>
sealed class SaveDatabase : IDisposable
{
    const int Corrupt = 11;
    const int NotADatabase = 26;

    /// <summary>The shortest wait that the driver offers; a frame should not stall on another program's lock.</summary>
    const int LockWaitSeconds = 1;

    readonly SqliteConnection connection;

    SaveDatabase(string dataSource, SqliteOpenMode mode, string setUp)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = dataSource,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = LockWaitSeconds,
        };
        connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            Execute(setUp);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Opens or creates a file. With its write-ahead log, a transaction is whole or absent after a crash.</summary>
    public static SaveDatabase OpenForWriting(string path) => new(path, SqliteOpenMode.ReadWriteCreate, """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS saved (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID;
        """);

    /// <summary>The values of a file, which is checked and never written to.</summary>
    public static Dictionary<string, object> Read(string path)
    {
        // With no log to replay the file is read as immutable, which needs no room and no rights in its folder.
        var hasLog = new FileInfo($"{path}-wal") is { Exists: true, Length: > 0 };
        var source = hasLog ? path : $"file:{Uri.EscapeDataString(Path.GetFullPath(path))}?immutable=1";
        using var database = new SaveDatabase(source, SqliteOpenMode.ReadOnly, "PRAGMA query_only = ON");
        return database.ReadAll();
    }

    public static bool MeansDamage(SqliteException error) => error.SqliteErrorCode is Corrupt or NotADatabase;

    public void Write(IEnumerable<KeyValuePair<string, object?>> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = connection.CreateCommand();
            command.CommandText = value is null
                ? "DELETE FROM saved WHERE key = $key"
                : "INSERT OR REPLACE INTO saved (key, value) VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);

            // SQLite cannot hold a NaN, and one bad number must not stop every later save.
            command.Parameters.AddWithValue("$value", value is float.NaN ? 0f : value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    Dictionary<string, object> ReadAll()
    {
        if (Execute("PRAGMA quick_check") is not "ok"
            || Execute("SELECT count(*) FROM pragma_table_info('saved') WHERE name IN ('key', 'value')") is not 2L)
        {
            throw new SqliteException("The file does not hold a sound table of saved values.", Corrupt);
        }

        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM saved WHERE key NOT NULL AND value NOT NULL";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => int.CreateSaturating(whole),
                double real => (float)real,
                _ => rows.GetString(1),
            };
        }
        return values;
    }

    object? Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
