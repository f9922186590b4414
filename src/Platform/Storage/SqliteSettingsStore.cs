using Microsoft.Data.Sqlite;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Storage;

/// <summary>
/// Stored settings in one SQLite file. Every write is its own committed transaction with full
/// sync, so a value set is on disk when the call returns and a crash mid-write leaves the old one.
/// Reads are served from a copy in memory. A file that is not a readable database is moved aside
/// and replaced by an empty one, so the game always starts.
/// </summary>
public sealed class SqliteSettingsStore : ISettingsStore, IDisposable
{
    public const string FileName = "settings.db";

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly Dictionary<string, string> cache = new(StringComparer.Ordinal);
    private SqliteConnection connection;
    private bool disposed;

    /// <summary>Opens (or creates) <see cref="FileName"/> in <paramref name="folder"/>.</summary>
    public SqliteSettingsStore(string folder)
    {
        Directory.CreateDirectory(folder);
        FilePath = Path.Combine(Path.GetFullPath(folder), FileName);
        try
        {
            connection = OpenAndLoad();
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            MoveDamagedFileAside(e);
            connection = OpenAndLoad();
        }
    }

    public string FilePath { get; }

    public bool TryGet(string key, out string value) => cache.TryGetValue(key, out value!);

    public void Set(string key, string value)
    {
        if (cache.TryGetValue(key, out var old) && old == value)
        {
            return;
        }
        Execute(
            "INSERT INTO settings (key, value) VALUES ($key, $value) " +
            "ON CONFLICT(key) DO UPDATE SET value = excluded.value",
            ("$key", key),
            ("$value", value));
        cache[key] = value;
    }

    public void Delete(string key)
    {
        if (!cache.ContainsKey(key))
        {
            return;
        }
        Execute("DELETE FROM settings WHERE key = $key", ("$key", key));
        cache.Remove(key);
    }

    public void DeleteAll()
    {
        Execute("DELETE FROM settings");
        cache.Clear();
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        connection.Dispose();
    }

    private SqliteConnection OpenAndLoad()
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = FilePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Without pooling, disposing really closes the file (quit, moving a damaged file aside).
            Pooling = false,
        };
        var opened = new SqliteConnection(builder.ToString());
        try
        {
            opened.Open();
            Prepare(opened);
            LoadInto(opened);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private static void Prepare(SqliteConnection opened)
    {
        using var command = opened.CreateCommand();
        command.CommandText =
            "PRAGMA synchronous = FULL; " +
            "CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY, value TEXT);";
        command.ExecuteNonQuery();
        command.CommandText = "PRAGMA quick_check";
        var verdict = command.ExecuteScalar() as string;
        if (verdict != "ok")
        {
            throw new SqliteException($"integrity check failed: {verdict}", SqliteCorrupt);
        }
    }

    private void LoadInto(SqliteConnection opened)
    {
        cache.Clear();
        using var command = opened.CreateCommand();
        command.CommandText = "SELECT key, value FROM settings WHERE value IS NOT NULL";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            cache[reader.GetString(0)] = reader.GetString(1);
        }
    }

    private void Execute(string sql, params (string Name, string Value)[] parameters)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }
        command.ExecuteNonQuery();
        transaction.Commit();
    }

    private static bool IsDamage(SqliteException e) =>
        e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase;

    private void MoveDamagedFileAside(SqliteException reason)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{FilePath}.damaged-{stamp}";
        File.Move(FilePath, aside);
        // A journal left beside a damaged file belongs to it, not to the fresh one.
        var journal = FilePath + "-journal";
        if (File.Exists(journal))
        {
            File.Move(journal, aside + "-journal");
        }
        Log.Warn($"Stored settings \"{FilePath}\" are damaged ({reason.Message}); moved to \"{aside}\", starting empty.");
    }
}
