/*
 * Checks that settings persist in the SQLite file and that the store recovers from bad input, a
 * damaged file or an unusable folder. Some tests use SqliteSettingsStore directly, others go
 * through the static StoredSettings, which adds typed access and the fallback to memory.
 * Persistence is tested by closing the store and opening the same folder again, so that values
 * must come from disk.
 */
using SweetStreet.Platform.Storage;

namespace SweetStreet.Platform.Tests.Storage;

// StoredSettings is process-wide, so these share the serial collection.
[Collection(EngineCollection.Name)]
public sealed class SqliteSettingsStoreTests : IDisposable
{
    private readonly TempFolder folder = new("data");

    public void Dispose()
    {
        // Closed before the folder goes, so that the store doesn't hold a file in it, and so that
        // the next test doesn't inherit an open store.
        StoredSettings.Close();
        folder.Dispose();
    }

    /// <summary>
    /// These names hold characters with a meaning in URIs or connection strings. If the last one
    /// were read as options, the database could end up in memory, and the file check at the end
    /// would fail.
    /// </summary>
    [Theory]
    [InlineData("plain")]
    [InlineData("with #hash")]
    [InlineData("odd?chars%20;Mode=Memory")]
    public void Values_survive_a_restart_in_any_folder_name(string folderName)
    {
        using var odd = new TempFolder(folderName);
        StoredSettings.Open(odd.Path);
        StoredSettings.SetInt("Coins", 42);
        StoredSettings.SetFloat("BGMVolume", 0.4f);
        StoredSettings.SetString("名字", "y");
        StoredSettings.Close();

        StoredSettings.Open(odd.Path);
        Assert.Equal(42, StoredSettings.GetInt("Coins"));
        Assert.Equal(0.4f, StoredSettings.GetFloat("BGMVolume"));
        Assert.Equal("y", StoredSettings.GetString("名字"));
        Assert.True(File.Exists(Path.Combine(odd.Path, SqliteSettingsStore.FileName)));
    }

    [Fact]
    public void Keys_and_values_are_stored_verbatim_not_as_sql()
    {
        const string key = "k'); DROP TABLE settings; --";
        const string value = "v' OR '1'='1";
        using (var store = new SqliteSettingsStore(folder.Path))
        {
            store.Set(key, value);
            // Written after the hostile key: had that text run as SQL, the table would be gone and
            // this call would fail. It also shows that an empty value counts as present.
            store.Set("other", "");
        }
        using var reopened = new SqliteSettingsStore(folder.Path);
        Assert.True(reopened.TryGet(key, out var read));
        Assert.Equal(value, read);
        Assert.True(reopened.TryGet("other", out var empty));
        Assert.Equal("", empty);
    }

    [Fact]
    public void A_value_of_another_type_reads_as_the_default()
    {
        StoredSettings.Open(folder.Path);
        StoredSettings.SetString("Level", "three");
        StoredSettings.SetFloat("Ratio", 2.5f);

        // Text that can't be read as the requested type gives the caller's default: "three" is no
        // number, and "2.5" is no integer. The stored entry is left as it was, so HasKey stays
        // true.
        Assert.Equal(7, StoredSettings.GetInt("Level", 7));
        Assert.Equal(1.5f, StoredSettings.GetFloat("Level", 1.5f));
        Assert.Equal(9, StoredSettings.GetInt("Ratio", 9));
        Assert.Equal("2.5", StoredSettings.GetString("Ratio"));
        Assert.True(StoredSettings.HasKey("Level"));
    }

    [Fact]
    public void Deletes_survive_a_restart()
    {
        using (var store = new SqliteSettingsStore(folder.Path))
        {
            store.Set("a", "1");
            store.Set("b", "2");
            store.Delete("a");
        }
        // The second session sees the single delete made in the first, then clears the rest for
        // the third to check.
        using (var store = new SqliteSettingsStore(folder.Path))
        {
            Assert.False(store.TryGet("a", out _));
            Assert.True(store.TryGet("b", out _));
            store.DeleteAll();
            Assert.False(store.TryGet("b", out _));
        }
        using var emptied = new SqliteSettingsStore(folder.Path);
        Assert.False(emptied.TryGet("b", out _));
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("truncated database")]
    public void A_damaged_file_is_moved_aside_and_a_fresh_store_works(string damage)
    {
        var path = folder.File(SqliteSettingsStore.FileName);
        // The two kinds of damage differ: plain text has no database header, while the truncated
        // file starts like a real database but lacks most of its content.
        var damaged = damage == "not a database" ? "not a database"u8.ToArray() : TruncatedDatabase(path);
        File.WriteAllBytes(path, damaged);
        using var log = new LogCapture();
        using (var store = new SqliteSettingsStore(folder.Path))
        {
            // The truncated file came from a store that held k1, so a miss shows that the new
            // store starts empty.
            Assert.False(store.TryGet("k1", out _));
            store.Set("Coins", "5");
        }
        var aside = Assert.Single(Directory.GetFiles(folder.Path, SqliteSettingsStore.FileName + ".damaged-*"));
        // The moved file must keep its exact bytes, so that its content isn't lost, and the log
        // must name where it went.
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Contains(log.Lines, l => l.Contains(aside, StringComparison.Ordinal));
        using var reopened = new SqliteSettingsStore(folder.Path);
        Assert.True(reopened.TryGet("Coins", out var coins));
        Assert.Equal("5", coins);
    }

    [Fact]
    public void A_closed_store_refuses_writes()
    {
        var store = new SqliteSettingsStore(folder.Path);
        store.Dispose();
        Assert.Throws<ObjectDisposedException>(() => store.Set("a", "1"));
    }

    [Fact]
    public void An_unusable_folder_falls_back_to_settings_in_memory()
    {
        var blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "");
        using var log = new LogCapture();
        // The parent in this path is a file, so the folder can't be created. Open doesn't throw:
        // it logs the problem and returns a store in memory, and the static calls go on working
        // with it.
        var store = StoredSettings.Open(Path.Combine(blocker, "data"));
        Assert.IsType<MemorySettingsStore>(store);
        Assert.Contains(log.Lines, l => l.Contains("in memory", StringComparison.Ordinal));
        StoredSettings.SetInt("Coins", 3);
        Assert.Equal(3, StoredSettings.GetInt("Coins"));
    }

    private static byte[] TruncatedDatabase(string path)
    {
        using (var store = new SqliteSettingsStore(Path.GetDirectoryName(path)!))
        {
            for (var i = 0; i < 500; i++)
            {
                // 500 values of 200 characters make the file at least 100,000 bytes long, so the
                // third that is kept ends well past the header.
                store.Set($"k{i}", new string('v', 200));
            }
        }
        var bytes = File.ReadAllBytes(path);
        return bytes[..(bytes.Length / 3)];
    }
}
