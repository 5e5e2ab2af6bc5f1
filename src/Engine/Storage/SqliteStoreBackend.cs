using Microsoft.Data.Sqlite;

namespace Vividezi.Engine.Storage;

/// <summary>
/// Keeps the store in the player's data folder. Trouble never stops the game: it plays on with what could be read,
/// and the player is told through <see cref="Notices"/>.
/// </summary>
public sealed class SqliteStoreBackend(string directory) : IStoreBackend, IDisposable
{
    readonly SaveFolder folder = new(directory);

    Dictionary<string, object> saved = [];
    FileStream? claim;
    SaveDatabase? database;

    /// <summary>False when the save is another copy's, or unread: writing would then destroy progress.</summary>
    bool mayWrite;

    bool hasFailed;

    public IReadOnlyDictionary<string, object> Load()
    {
        Dispose();
        if (!Attempt(Claim) && !Attempt(ReadWithoutWriting))
            Attempt(() => saved = folder.ReadBackup() ?? []);

        return saved;
    }

    public bool Commit(IReadOnlyDictionary<string, object?> changes)
    {
        if (!mayWrite)
            return true;

        if (!Attempt(() => Write(changes)))
        {
            CloseDatabase();
            return false;
        }

        hasFailed = false;
        return true;
    }

    /// <summary>Closes the save and backs it up.</summary>
    public void Dispose()
    {
        if (database is not null)
        {
            CloseDatabase();
            BackUp();
        }

        mayWrite = false;
        claim?.Dispose();
        claim = null;
    }

    void Claim()
    {
        claim = folder.TryClaim();
        if (claim is null)
        {
            Notices.Post("Notice Save In Use");
            hasFailed = true;
            ReadWithoutWriting();
            return;
        }

        var isSound = TryReadSave();
        if (!isSound)
            Recover();

        mayWrite = true;
        if (isSound)
            BackUp();
    }

    void ReadWithoutWriting()
    {
        if (!TryReadSave())
            saved = folder.ReadBackup() ?? [];
    }

    bool TryReadSave()
    {
        if (!File.Exists(folder.SavePath))
            return false;

        try
        {
            saved = SaveDatabase.Read(folder.SavePath);
            return true;
        }
        catch (SqliteException error) when (SaveDatabase.MeansDamage(error))
        {
            return false;
        }
    }

    /// <summary>Makes a new save from the backup, or an empty one; on a first start this passes without a word.</summary>
    void Recover()
    {
        var isDamaged = File.Exists(folder.SavePath);
        var backup = folder.ReadBackup();
        saved = backup ?? [];
        folder.SetSaveAside();
        SaveFolder.WriteWhole(folder.SavePath, saved);
        if (backup is not null)
            Notices.Post("Notice Save Restored");
        else if (isDamaged)
            Notices.Post("Notice Save Lost");
    }

    void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            database ??= SaveDatabase.OpenForWriting(folder.SavePath);
            database.Write(changes);
        }
        catch (SqliteException error) when (SaveDatabase.MeansDamage(error))
        {
            // Damage that appears during play costs nothing, since every value is still in memory.
            CloseDatabase();
            folder.SetSaveAside();
            SaveFolder.WriteWhole(folder.SavePath, saved);
            database = SaveDatabase.OpenForWriting(folder.SavePath);
            database.Write(changes);
        }

        foreach (var (key, value) in changes)
        {
            if (value is null)
                saved.Remove(key);
            else
                saved[key] = value;
        }
    }

    void BackUp() => Attempt(() => SaveFolder.WriteWhole(folder.BackupPath, saved));

    void CloseDatabase()
    {
        database?.Dispose();
        database = null;
    }

    /// <summary>Does some work on the folder; the first of a run of failures is told to the player.</summary>
    bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Saving in {directory} failed: {error.Message}");
            if (!hasFailed)
                Notices.Post("Notice Cannot Save");

            hasFailed = true;
            return false;
        }
    }
}
