using Microsoft.Data.Sqlite;

namespace Vividezi.Engine.Storage;

/// <summary>The files of the player's data folder: the save, its backup, the lock, and damaged saves set aside.</summary>
sealed class SaveFolder(string directory)
{
    /// <summary>A database is its main file and these two companions, which must always move together.</summary>
    static readonly string[] suffixes = ["-wal", "-shm", ""];

    public string SavePath { get; } = Path.Combine(directory, "save.db");

    public string BackupPath { get; } = Path.Combine(directory, "save.backup.db");

    string LockPath => Path.Combine(directory, "save.lock");

    /// <summary>
    /// Claims the folder until the stream is closed or the process ends, or answers null when another process has it.
    /// </summary>
    public FileStream? TryClaim()
    {
        Directory.CreateDirectory(directory);
        try
        {
            // Read access is enough to lock, so on a read-only disk an existing lock file is not taken for a held one.
            return new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(LockPath))
        {
            return null;
        }
    }

    /// <summary>Moves a damaged save out of the way under a name that nothing has yet.</summary>
    public void SetSaveAside()
    {
        var number = 1;
        while (suffixes.Any(suffix => File.Exists(DamagedPath(number) + suffix)))
            number++;

        foreach (var suffix in suffixes.Where(suffix => File.Exists(SavePath + suffix)))
            File.Move(SavePath + suffix, DamagedPath(number) + suffix);
    }

    /// <summary>The backup's values, or null when there is no sound backup.</summary>
    public Dictionary<string, object>? ReadBackup()
    {
        try
        {
            return File.Exists(BackupPath) ? SaveDatabase.Read(BackupPath) : null;
        }
        catch (SqliteException error) when (SaveDatabase.MeansDamage(error))
        {
            return null;
        }
    }

    /// <summary>Writes a whole database beside its place and then moves it there, so it is never seen half made.</summary>
    public static void WriteWhole(string path, IReadOnlyDictionary<string, object> values)
    {
        var draft = $"{path}.new";
        Delete(draft);
        try
        {
            using (var database = SaveDatabase.OpenForWriting(draft))
                database.Write(values!);

            // A log that outlives its connection could not be folded in, so the main file lacks what it holds.
            if (File.Exists($"{draft}-wal"))
                throw new IOException($"{draft} could not be completed.");

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // On a full disk a half-made draft would hold the very room that the save needs.
            DeleteIfPossible(draft);
            throw;
        }
    }

    static void Delete(string path)
    {
        foreach (var suffix in suffixes)
            File.Delete(path + suffix);
    }

    static void DeleteIfPossible(string path)
    {
        try
        {
            Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next draft deletes it first.
        }
    }

    string DamagedPath(int number) => Path.Combine(directory, $"save.damaged-{number}.db");
}
