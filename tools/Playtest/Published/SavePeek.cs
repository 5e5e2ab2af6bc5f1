using Microsoft.Data.Sqlite;

namespace Vividezi.Playtest.Published;

/// <summary>
/// Looks into the save of a game that is still running, through a copy: SQLite's locks do not reach from this
/// machine's programs into Wine's, so reading the file itself could upset the game's own writes.
/// </summary>
sealed class SavePeek(string dataFolder, string scratchFolder)
{
    static readonly string[] files = ["save.db", "save.db-wal"];

    public bool Holds(string key)
    {
        Directory.CreateDirectory(scratchFolder);
        foreach (var stale in Directory.EnumerateFiles(scratchFolder))
            File.Delete(stale);

        try
        {
            foreach (var file in files)
            {
                var original = Path.Combine(dataFolder, file);
                if (File.Exists(original))
                    File.Copy(original, Path.Combine(scratchFolder, file));
            }

            var copy = new SqliteConnectionStringBuilder { DataSource = Path.Combine(scratchFolder, files[0]), Pooling = false };
            using var connection = new SqliteConnection(copy.ToString());
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT count(*) FROM saved WHERE key = $key";
            command.Parameters.AddWithValue("$key", key);
            return command.ExecuteScalar() is > 0L;
        }
        // A copy taken in the middle of a write, or before the game made its table, holds nothing yet.
        catch (Exception error) when (error is SqliteException or IOException)
        {
            return false;
        }
    }
}
