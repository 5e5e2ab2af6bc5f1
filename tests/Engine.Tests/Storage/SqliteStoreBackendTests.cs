/*
 * Drives the SQLite save backend through the running engine. A test writes through the static
 * Store and steps Runtime so that a frame ends. It then calls Start again, which closes the
 * backend, opens a new one on the same folder and shows what had reached the disk. Tamper changes
 * the database from outside, and SaveDatabase.Read looks at the file without going through Store.
 * xUnit makes a new instance for each test, so each gets a folder of its own, which Dispose
 * removes.
 */
using Microsoft.Data.Sqlite;

namespace Vividezi.Engine.Tests.Storage;

public sealed class SqliteStoreBackendTests : IDisposable
{
    /// <summary>
    /// The space, ?, #, % and é would break a path that is pasted into a URI or read as ASCII, so
    /// each test also covers awkward save folders.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("save ?#%é").FullName;
    SqliteStoreBackend? backend;

    string SavePath => Path.Combine(folder, "save.db");

    public void Dispose()
    {
        // The database has to be closed first, since Windows refuses to delete a folder with an
        // open file in it.
        backend?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_keep_their_types_and_only_finished_frames_are_saved()
    {
        Start();
        Store.SetInt("count", -7);
        Store.SetFloat("whole", 500);
        // SQLite stores NaN as NULL. The value is not read back, but the missing notice at the end
        // shows that it did not upset the save.
        Store.SetFloat("broken", float.NaN);
        Store.SetString("'; DROP TABLE saved; --", "0012 维");
        Store.SetInt("gone", 1);
        Runtime.Step();
        Store.Delete("gone");
        Runtime.Step();
        // No step follows, so this frame never ends and the next start must still find -7.
        Store.SetInt("count", 8);

        Start();

        Assert.Equal((-7, 500f), (Store.GetInt("count"), Store.GetFloat("whole")));
        Assert.Equal("0012 维", Store.GetString("'; DROP TABLE saved; --"));
        Assert.False(Store.Has("gone"));
        Assert.Null(Notices.Take());
    }

    [Theory]
    [InlineData("garbage", true, 5, "last good backup")]
    [InlineData("empty", true, 5, "last good backup")]
    [InlineData("cut short", true, 5, "last good backup")]
    [InlineData("garbage", false, 0, "new one was started")]
    public void A_damaged_save_is_set_aside_and_the_backup_used(string damage, bool hasBackup, int gems, string notice)
    {
        Start();
        SaveGems(5);
        backend!.Dispose();
        // The cut file keeps its first 4096 bytes, so it still begins with a valid SQLite header
        // and the damage lies further on.
        byte[] damaged = damage switch
        {
            "garbage" => [.. Enumerable.Repeat((byte)'x', 5000)],
            "cut short" => File.ReadAllBytes(SavePath)[..4096],
            _ => [],
        };
        File.WriteAllBytes(SavePath, damaged);
        // Number 1 is taken, so the damaged file has to go to save.damaged-2.db, where its bytes
        // are compared below.
        File.WriteAllText(Path.Combine(folder, "save.damaged-1.db"), "an earlier one");
        if (!hasBackup)
            File.WriteAllText(Path.Combine(folder, "save.backup.db"), "damaged as well");

        Start();

        Assert.Equal(gems, Store.GetInt("gems"));
        Assert.Contains(notice, Notices.Take());
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, "save.damaged-2.db")));
        SaveGems(6);
        Start();
        Assert.Equal(6, Store.GetInt("gems"));
        Assert.Null(Notices.Take());
    }

    [Fact]
    public void A_second_copy_sees_the_progress_but_never_overwrites_it()
    {
        // This copy holds the folder without a Runtime, so Load and Commit are called by hand.
        using var first = new SqliteStoreBackend(folder);
        first.Load();
        first.Commit(new Dictionary<string, object?> { ["gems"] = 5 });

        Start();
        Assert.Equal(5, Store.GetInt("gems"));
        Assert.Contains("already running", Notices.Take());
        SaveGems(99);
        // Once the first copy lets go, the next start reads the file alone. Finding 5 and not 99
        // proves that the second copy wrote nothing.
        first.Dispose();

        Start();
        Assert.Equal(5, Store.GetInt("gems"));
    }

    [Fact]
    public void A_refused_write_is_told_once_leaves_no_half_and_is_made_up_for()
    {
        Start();
        SaveGems(5);
        // RAISE(FAIL) stops the statement but keeps the changes made before it. Gems may therefore
        // already be 0 when skin is refused, and only a rollback by the backend brings the file
        // back to 5.
        Tamper("CREATE TRIGGER full BEFORE INSERT ON saved WHEN new.key = 'skin' BEGIN SELECT raise(FAIL, 'full'); END");

        Store.SetInt("gems", 0);
        Store.SetString("skin", "frost");
        RunPastRetries();

        Assert.Contains("not being saved", Notices.Take());
        Assert.Null(Notices.Take());
        Assert.Equal(5, SaveDatabase.Read(SavePath)["gems"]);

        Tamper("DROP TRIGGER full");
        RunPastRetries();
        Assert.Equal(new Dictionary<string, object> { ["gems"] = 0, ["skin"] = "frost" }, SaveDatabase.Read(SavePath));
    }

    [Fact]
    public void Quitting_does_not_wait_for_the_next_retry()
    {
        Start();
        SaveGems(5);
        Tamper("CREATE TRIGGER full BEFORE INSERT ON saved BEGIN SELECT raise(FAIL, 'full'); END");
        // This write is refused, which leaves 9 waiting for a retry. Stop follows without the
        // frames a retry would need, so it must write by itself.
        SaveGems(9);
        Tamper("DROP TRIGGER full");

        Runtime.Stop();

        Assert.Equal(9, SaveDatabase.Read(SavePath)["gems"]);
    }

    [Fact]
    public void A_backup_that_cannot_be_made_leaves_no_draft_to_fill_the_disk()
    {
        // A directory in the place of the backup file makes writing the backup fail. GetFiles does
        // not list it below.
        Directory.CreateDirectory(Path.Combine(folder, "save.backup.db"));
        Start();
        SaveGems(5);

        backend!.Dispose();

        Assert.Equal(["save.db", "save.lock"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal(5, SaveDatabase.Read(SavePath)["gems"]);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_lets_the_game_play_on()
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");

        Start(Path.Combine(folder, "file", "saves"));
        SaveGems(5);

        Assert.Equal(5, Store.GetInt("gems"));
        Assert.Contains("not being saved", Notices.Take());
    }

    static void SaveGems(int gems)
    {
        Store.SetInt("gems", gems);
        Runtime.Step();
    }

    static void RunPastRetries()
    {
        // Three intervals leave room for more than one retry, so a notice repeated at each retry
        // would be caught.
        for (var i = 0; i < 3 * Store.FramesBetweenRetries; i++)
            Runtime.Step();
    }

    void Start(string? directory = null)
    {
        // The old backend must let go of the folder first, or the new one would count as a second
        // copy and save nothing.
        backend?.Dispose();
        backend = new SqliteStoreBackend(directory ?? folder);
        Runtime.Start(new RuntimeOptions(typeof(Runtime).Assembly) { Store = backend });
    }

    void Tamper(string sql)
    {
        // Without pooling the file is closed as soon as the connection is disposed; a pooled one
        // would keep it open.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
