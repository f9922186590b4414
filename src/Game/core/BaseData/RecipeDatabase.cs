using System.Globalization;
using Microsoft.Data.Sqlite;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Core.BaseData;

/// <summary>
/// Finds "Game.db" in the data folder, creating it from the packaged copy when it is missing or
/// damaged. The packaged copy is an SQL script rather than a binary file: it stays readable and
/// reviewable, and building the database from it in a temporary file makes the copy atomic.
/// A "Game.db" that cannot be used (a folder in its place, unreadable, tables of the wrong shape)
/// is moved aside and rebuilt; where nothing can be written, the run plays from a copy in memory.
/// </summary>
public static class RecipeDatabase
{
    public const string FileName = "Game.db";

    /// <summary>The packaged database, relative to the asset root.</summary>
    public const string PackagedScript = "data/Game.sql";

    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;

    private const string MemoryName = "sweet-street-recipes";

    private static readonly string[] NeededColumns =
        ["ID", "OrderName", "Step1", "Step2", "Step3", "Step4", "Step5", "Material", "IsLock", "Stars", "FinalSprite"];

    // Holds the copy in memory open: it lives as long as one connection to it does.
    private static SqliteConnection? memoryCopy;

    static RecipeDatabase() => Engine.ResetHooks += ResetStatics;

    private enum Health
    {
        Sound,

        /// <summary>A database without any recipe table: blank, or not ours.</summary>
        TablesMissing,

        /// <summary>Not a database at all, unreadable, a folder, or a recipe table of the wrong shape.</summary>
        Damaged,
    }

    /// <summary>The path of a usable "Game.db" (restored from the packaged copy if needed).</summary>
    public static string Locate()
    {
        var path = DataFolder.File(FileName);
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            Restore(path);
            return path;
        }
        var health = Inspect(path);
        // One missing table is the seeders' to add. Without a packaged copy a rebuild would not help.
        if (health == Health.Damaged || (health == Health.TablesMissing && AssetRoot.Exists(PackagedScript)))
        {
            var aside = MoveAside(path);
            Restore(path);
            Log.Warn($"\"{FileName}\" was damaged; moved it to \"{Path.GetFileName(aside)}\" and rebuilt it from the packaged copy.");
        }
        return path;
    }

    /// <summary>True once this run plays from the copy in memory.</summary>
    public static bool InMemory => memoryCopy is not null;

    /// <summary>
    /// A connection string to a usable recipe database: "Game.db" in the data folder (restored if
    /// needed), or the copy in memory when the file cannot be made or used.
    /// </summary>
    public static string UsableConnectionString()
    {
        if (memoryCopy is not null)
        {
            return MemoryConnectionString;
        }
        try
        {
            return ConnectionString(Locate());
        }
        catch (Exception e) when (IsStorageFailure(e))
        {
            return UseMemory(e.Message);
        }
    }

    /// <summary>Plays the rest of the run from a copy in memory, built from the packaged one; says why in the log.</summary>
    public static string UseMemory(string reason)
    {
        if (memoryCopy is null)
        {
            Log.Warn($"\"{FileName}\" in \"{DataFolder.Path}\" cannot be used ({reason}); this run uses a copy in memory.");
            memoryCopy = new SqliteConnection(MemoryConnectionString);
            memoryCopy.Open();
            if (AssetRoot.ReadText(PackagedScript) is { } script)
            {
                TryRun(memoryCopy, script);
            }
        }
        return MemoryConnectionString;
    }

    /// <summary>Back to the data folder's file (a new run).</summary>
    private static void ResetStatics()
    {
        memoryCopy?.Dispose();
        memoryCopy = null;
    }

    private static string MemoryConnectionString => new SqliteConnectionStringBuilder
    {
        DataSource = MemoryName,
        Mode = SqliteOpenMode.Memory,
        Cache = SqliteCacheMode.Shared,
    }.ToString();

    /// <summary>A connection string that opens exactly <paramref name="path"/>, whatever characters it holds.</summary>
    public static string ConnectionString(string path) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = SqliteOpenMode.ReadWriteCreate,
        // No pooled handles: a file moved aside must not be reached through an old connection.
        Pooling = false,
    }.ToString();

    /// <summary>Failures of the file or the database that the game logs and goes on from.</summary>
    public static bool IsStorageFailure(Exception e) =>
        e is SqliteException or IOException or UnauthorizedAccessException;

    private static Health Inspect(string path)
    {
        if (Directory.Exists(path))
        {
            return Health.Damaged;
        }
        try
        {
            using var connection = new SqliteConnection(ConnectionString(path));
            connection.Open();
            var found = 0;
            foreach (var table in new[] { RecipeTable.Juice, RecipeTable.IceCream })
            {
                switch (Shape(connection, table.Name))
                {
                    case TableShape.Sound:
                        found++;
                        break;
                    case TableShape.Wrong:
                        return Health.Damaged;
                }
            }
            return found > 0 ? Health.Sound : Health.TablesMissing;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is not (SqliteBusy or SqliteLocked))
        {
            return Health.Damaged;
        }
    }

    private enum TableShape
    {
        Missing,
        Sound,

        /// <summary>Something else by the table's name (a view), or a table without a column the game reads.</summary>
        Wrong,
    }

    private static TableShape Shape(SqliteConnection connection, string table)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "select type from sqlite_master where name = $name";
        command.Parameters.AddWithValue("$name", table);
        var type = command.ExecuteScalar() as string;
        if (type is null)
        {
            return TableShape.Missing;
        }
        if (type != "table")
        {
            return TableShape.Wrong;
        }
        command.CommandText = "select name from pragma_table_info($name)";
        var columns = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                columns.Add(reader.GetString(0));
            }
        }
        return NeededColumns.All(columns.Contains) ? TableShape.Sound : TableShape.Wrong;
    }

    private static string MoveAside(string path)
    {
        var aside = $"{path}.damaged-{DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}";
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }
        return aside;
    }

    private static void Restore(string path)
    {
        var temporary = path + ".new";
        File.Delete(temporary);
        var script = AssetRoot.ReadText(PackagedScript);
        if (script is null || !TryBuild(temporary, script))
        {
            // An empty file is an empty database; the seeders fill in their tables.
            File.WriteAllBytes(temporary, []);
        }
        File.Move(temporary, path, overwrite: true);
    }

    private static bool TryBuild(string path, string script)
    {
        using var connection = new SqliteConnection(ConnectionString(path));
        connection.Open();
        if (TryRun(connection, script))
        {
            return true;
        }
        connection.Dispose();
        File.Delete(path);
        return false;
    }

    private static bool TryRun(SqliteConnection connection, string script)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            using var command = connection.CreateCommand();
            command.Transaction = transaction;
            command.CommandText = script;
            command.ExecuteNonQuery();
            transaction.Commit();
            return true;
        }
        catch (SqliteException e)
        {
            Log.Write($"The packaged \"{FileName}\" could not be built", e);
            return false;
        }
    }
}
