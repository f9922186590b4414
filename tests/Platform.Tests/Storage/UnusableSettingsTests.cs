/*
 * Checks how the settings storage copes with a database file that is damaged, blocked or
 * read-only. Each test puts something at FilePath inside its own temporary folder, opens a store
 * there, then looks at the values read back, CanSave and the captured log lines. StoredSettings is
 * shared by the whole process, so the constructor closes whatever was open before a test starts,
 * and Dispose closes it again before the folder goes. Damage and Sql prepare the file over a
 * separate SQLite connection, without going through the store.
 */
using Microsoft.Data.Sqlite;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Platform.Tests.Storage;

// StoredSettings is process-wide, so these share the serial collection.
[Collection(EngineCollection.Name)]
public sealed class UnusableSettingsTests : IDisposable
{
    private readonly TempFolder folder = new("data");
    private readonly LogCapture log = new();

    public UnusableSettingsTests() => StoredSettings.Close();

    private string FilePath => folder.File(SqliteSettingsStore.FileName);

    public void Dispose()
    {
        // The store has to let go of the database file first, because Windows refuses to delete a
        // folder that holds an open file.
        StoredSettings.Close();
        log.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The number is what Coins must read after the replacement: 7 where the old file still offers
    /// key and value under the name settings, 0 where its columns are called name and amount and
    /// nothing can be carried over.
    /// </summary>
    [Theory]
    [InlineData("a folder as its journal", 7)]
    [InlineData("a settings table without the expected columns", 0)]
    [InlineData("a view in the table's place", 7)]
    [InlineData("a trigger that refuses every write", 7)]
    [InlineData("a table without a unique key", 7)]
    public void A_store_that_opens_but_cannot_be_used_is_moved_aside_and_replaced_keeping_what_it_held(string damage, int coinsKept)
    {
        Damage(damage);

        StoredSettings.Open(folder.Path);

        Assert.True(StoredSettings.CanSave);
        Assert.Equal(coinsKept, StoredSettings.GetInt("Coins"));
        // Writing 8 and reading it after a close and a reopen shows that the replacement saves to
        // disk; without the reopen the 8 could come from memory.
        StoredSettings.SetInt("Coins", 8);
        StoredSettings.Close();
        StoredSettings.Open(folder.Path);
        Assert.Equal(8, StoredSettings.GetInt("Coins"));
        // The wildcard takes any ending after ".damaged-", and file system entries include folders
        // as well as files.
        Assert.NotEmpty(Directory.GetFileSystemEntries(folder.Path, SqliteSettingsStore.FileName + ".damaged-*"));
        // Single demands exactly one such line over both opens, so the second open must have found
        // a usable store.
        var line = Assert.Single(log.Lines, l => l.Contains("could not be used", StringComparison.Ordinal));
        Assert.Contains("moved to", line, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void A_folder_in_the_files_place_is_left_alone_and_the_run_plays_from_memory()
    {
        // A folder under the database's own name can't be opened as a database. The file inside it
        // shows at the end that the folder was neither emptied nor moved.
        Directory.CreateDirectory(FilePath);
        File.WriteAllText(Path.Combine(FilePath, "kept.txt"), "x");

        var store = StoredSettings.Open(folder.Path);

        Assert.IsType<MemorySettingsStore>(store);
        Assert.False(StoredSettings.CanSave);
        StoredSettings.SetInt("Coins", 3);
        Assert.Equal(3, StoredSettings.GetInt("Coins"));
        Assert.True(File.Exists(Path.Combine(FilePath, "kept.txt")));
        Assert.Contains(log.Lines, l => l.Contains("in memory and progress can't be saved", StringComparison.Ordinal));
    }

    [Fact]
    public void A_write_refused_after_the_start_is_logged_in_one_line_and_the_value_lives_on()
    {
        StoredSettings.Open(folder.Path);
        StoredSettings.SetInt("Coins", 5);
        // The trigger is added behind the open store's back and fires on UPDATE only. The 5 has
        // already created the row, so the writes of 10 and 15 are the ones refused.
        Sql("CREATE TRIGGER no_update BEFORE UPDATE ON settings BEGIN SELECT RAISE(ABORT, 'refused'); END;");

        StoredSettings.SetInt("Coins", 10);
        StoredSettings.SetInt("Coins", 15);

        Assert.Equal(15, StoredSettings.GetInt("Coins"));
        Assert.False(StoredSettings.CanSave);
        var failures = log.Lines.Where(l => l.StartsWith("Saving \"Coins\"", StringComparison.Ordinal)).ToList();
        // One line for each refused write: the second write is reported again, not swallowed after
        // the first failure.
        Assert.Equal(2, failures.Count);
        Assert.All(failures, l => Assert.DoesNotContain('\n', l));
        Assert.All(failures, l => Assert.Contains("refused", l, StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_plays_from_memory_with_what_its_file_holds()
    {
        // The first store is disposed before the next open, so the 12 is in the file and nothing
        // else holds it.
        using (var store = new SqliteSettingsStore(folder.Path))
        {
            store.Set("Coins", "12");
        }

        // The folder stays writable here; calling OpenInMemory directly takes the read-only path
        // without changing any permissions.
        StoredSettings.OpenInMemory(folder.Path, "read-only");

        Assert.False(StoredSettings.CanSave);
        Assert.Equal(12, StoredSettings.GetInt("Coins"));
        StoredSettings.SetInt("Coins", 13);
        StoredSettings.Close();
        // A fresh store reads the file itself: it must still hold 12, although 13 was set in
        // memory.
        using var reopened = new SqliteSettingsStore(folder.Path);
        Assert.True(reopened.TryGet("Coins", out var coins));
        Assert.Equal("12", coins);
    }

    /// <summary>
    /// Builds the broken state before StoredSettings first opens the folder. The names must match
    /// the InlineData texts exactly; an unknown one throws, so a typing slip can't pass as an
    /// undamaged file.
    /// </summary>
    private void Damage(string damage)
    {
        switch (damage)
        {
            case "a folder as its journal":
                Sql("CREATE TABLE settings (key TEXT PRIMARY KEY, value TEXT); INSERT INTO settings VALUES ('Coins', '7');");
                // SQLite keeps its rollback journal beside the database under this name, and a
                // folder there stops it from opening one.
                Directory.CreateDirectory(FilePath + "-journal");
                break;
            case "a settings table without the expected columns":
                Sql("CREATE TABLE settings (name TEXT, amount INTEGER); INSERT INTO settings VALUES ('Coins', 7);");
                break;
            case "a view in the table's place":
                // SQLite views are read-only unless they have INSTEAD OF triggers, so the 7 can be
                // read through settings but not written.
                Sql("CREATE TABLE kept (key TEXT PRIMARY KEY, value TEXT); INSERT INTO kept VALUES ('Coins', '7'); CREATE VIEW settings AS SELECT key, value FROM kept;");
                break;
            case "a trigger that refuses every write":
                // The row goes in before the trigger exists; the other way round the trigger would
                // refuse this insert too.
                Sql("CREATE TABLE settings (key TEXT PRIMARY KEY, value TEXT); INSERT INTO settings VALUES ('Coins', '7');"
                    + "CREATE TRIGGER no_insert BEFORE INSERT ON settings BEGIN SELECT RAISE(ABORT, 'refused'); END;");
                break;
            case "a table without a unique key":
                // Without PRIMARY KEY nothing ties a key to a single row, so Coins could be stored
                // twice.
                Sql("CREATE TABLE settings (key TEXT, value TEXT); INSERT INTO settings VALUES ('Coins', '7');");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    private void Sql(string statements)
    {
        // With pooling off, disposing the connection really closes the file. A pooled connection
        // could keep it open and block moving or deleting it on Windows.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = FilePath, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = statements;
        command.ExecuteNonQuery();
    }
}
