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
/// </summary>
public static class RecipeDatabase
{
    public const string FileName = "Game.db";

    /// <summary>The packaged database, relative to the asset root.</summary>
    public const string PackagedScript = "data/Game.sql";

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private enum Health
    {
        Sound,

        /// <summary>A database without any recipe table: blank, or not ours.</summary>
        TablesMissing,

        /// <summary>Not a database at all.</summary>
        Damaged,
    }

    /// <summary>The path of a usable "Game.db" (restored from the packaged copy if needed).</summary>
    public static string Locate()
    {
        var path = DataFolder.File(FileName);
        if (!File.Exists(path))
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
        try
        {
            using var connection = new SqliteConnection(ConnectionString(path));
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "select count(*) from sqlite_master where type = 'table' and name in ($juice, $iceCream)";
            command.Parameters.AddWithValue("$juice", RecipeTable.Juice.Name);
            command.Parameters.AddWithValue("$iceCream", RecipeTable.IceCream.Name);
            return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture) > 0 ? Health.Sound : Health.TablesMissing;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            return Health.Damaged;
        }
    }

    private static string MoveAside(string path)
    {
        var aside = $"{path}.damaged-{DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}";
        File.Move(path, aside);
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
        try
        {
            using var connection = new SqliteConnection(ConnectionString(path));
            connection.Open();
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
            File.Delete(path);
            return false;
        }
    }
}
