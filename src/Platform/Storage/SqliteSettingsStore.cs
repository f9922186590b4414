using Microsoft.Data.Sqlite;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Storage;

/// <summary>
/// Stored settings in one SQLite file. Every write is its own committed transaction with full
/// sync, so a value set is on disk when the call returns and a crash mid-write leaves the old one.
/// Reads are served from a copy in memory. A file that is not a readable database is moved aside
/// and replaced by an empty one, so the game always starts. Opening also tries a write (rolled
/// back), so a store that reads but cannot be written is found at start, not at every write; a
/// write that still fails later is logged in one line and the value lives on in memory.
/// </summary>
public sealed class SqliteSettingsStore : ISettingsStore, IDisposable
{
    public const string FileName = "settings.db";

    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private const string UpsertStatement =
        "INSERT INTO settings (key, value) VALUES ($key, $value) " +
        "ON CONFLICT(key) DO UPDATE SET value = excluded.value";

    private readonly Dictionary<string, string> cache = new(StringComparer.Ordinal);
    private SqliteConnection connection;
    private bool disposed;

    /// <summary>
    /// Opens (or creates) <see cref="FileName"/> in <paramref name="folder"/>; throws when it cannot
    /// be opened or written (<see cref="StoredSettings.Open"/> moves it aside or plays from memory).
    /// </summary>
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

    /// <summary>True once a write has failed: later values are kept only in memory.</summary>
    public bool WriteFailed { get; private set; }

    public bool TryGet(string key, out string value) => cache.TryGetValue(key, out value!);

    public void Set(string key, string value)
    {
        if (cache.TryGetValue(key, out var old) && old == value)
        {
            return;
        }
        cache[key] = value;
        Save(key, UpsertStatement, ("$key", key), ("$value", value));
    }

    public void Delete(string key)
    {
        if (!cache.ContainsKey(key))
        {
            return;
        }
        cache.Remove(key);
        Save(key, "DELETE FROM settings WHERE key = $key", ("$key", key));
    }

    public void DeleteAll()
    {
        cache.Clear();
        Save("*", "DELETE FROM settings");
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
            ProbeWrite(opened);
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

    /// <summary>
    /// The values a store file holds, read without writing anything; empty when it cannot be read.
    /// What a store that cannot be used still had is kept this way.
    /// </summary>
    public static Dictionary<string, string> ReadValues(string filePath)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(filePath))
        {
            return values;
        }
        try
        {
            var builder = new SqliteConnectionStringBuilder { DataSource = filePath, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
            using var opened = new SqliteConnection(builder.ToString());
            opened.Open();
            using var command = opened.CreateCommand();
            command.CommandText = "SELECT key, value FROM settings WHERE key IS NOT NULL AND value IS NOT NULL";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                values[reader.GetValue(0).ToString()!] = reader.GetValue(1).ToString()!;
            }
        }
        catch (Exception e) when (IsStorageFailure(e))
        {
            // Whatever was read before the failure is kept.
        }
        return values;
    }

    /// <summary>Failures of the file or the database that the game logs and goes on from.</summary>
    public static bool IsStorageFailure(Exception e) =>
        e is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>True when another program held the file for a moment: nothing is wrong with it.</summary>
    public static bool IsBusy(Exception e) => e is SqliteException { SqliteErrorCode: SqliteBusy or SqliteLocked };

    /// <summary>Writes <paramref name="values"/> in one transaction (carrying over what an unusable store held).</summary>
    public void Import(IReadOnlyDictionary<string, string> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = UpsertStatement;
        var key = command.Parameters.Add("$key", SqliteType.Text);
        var value = command.Parameters.Add("$value", SqliteType.Text);
        foreach (var (k, v) in values)
        {
            key.Value = k;
            value.Value = v;
            command.ExecuteNonQuery();
            cache[k] = v;
        }
        transaction.Commit();
    }

    // A read-only file or folder, a view or a trigger in the table's place, a table without a
    // unique key or a folder as its journal all let the file open and fail at the first write.
    private static void ProbeWrite(SqliteConnection opened)
    {
        using var transaction = opened.BeginTransaction();
        using var command = opened.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = UpsertStatement + "; DELETE FROM settings WHERE key = $key";
        command.Parameters.AddWithValue("$key", "\u0001write-check");
        command.Parameters.AddWithValue("$value", "");
        command.ExecuteNonQuery();
        transaction.Rollback();
    }

    // The change is already in memory; the game plays on with it even when the file refuses it.
    private void Save(string key, string sql, params (string Name, string Value)[] parameters)
    {
        try
        {
            Execute(sql, parameters);
        }
        catch (SqliteException e)
        {
            WriteFailed = true;
            Log.Warn($"Saving \"{key}\" in \"{FilePath}\" failed ({e.Message}); this run keeps it in memory.");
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

    /// <summary>Moves a store file (and its journal) to a ".damaged-" name beside it; returns that name.</summary>
    public static string MoveAside(string filePath)
    {
        var suffix = ".damaged-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture);
        var aside = filePath + suffix;
        File.Move(filePath, aside);
        // A journal left beside a damaged file belongs to it, not to the fresh one. A folder in the
        // journal's place would stop every write of the fresh one (and every read of the old one).
        var journal = filePath + "-journal";
        if (File.Exists(journal))
        {
            File.Move(journal, aside + "-journal");
        }
        else if (Directory.Exists(journal))
        {
            Directory.Move(journal, journal + suffix);
        }
        return aside;
    }

    private void MoveDamagedFileAside(SqliteException reason)
    {
        var aside = MoveAside(FilePath);
        Log.Warn($"Stored settings \"{FilePath}\" are damaged ({reason.Message}); moved to \"{aside}\", starting empty.");
    }
}
