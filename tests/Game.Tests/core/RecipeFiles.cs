/*
 * Gives tests direct SQLite access to a recipe database, bypassing GameData2. Execute and Rows
 * each open a connection through Open and dispose of it before returning.
 */
using Microsoft.Data.Sqlite;
using SweetStreet.Game.Core.BaseData;

namespace SweetStreet.Game.Tests.Core;

/// <summary>Reads and changes a recipe database behind the game's back.</summary>
internal static class RecipeFiles
{
    /// <summary>
    /// The text may hold several statements separated by semicolons; ExecuteNonQuery runs them all.
    /// </summary>
    internal static void Execute(string path, string sql)
    {
        using var connection = Open(path);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    internal static List<RecipeSeedRow> Rows(string path, RecipeTable table)
    {
        using var connection = Open(path);
        using var command = connection.CreateCommand();
        command.CommandText = $"select * from {table.Name} order by ID";
        using var reader = command.ExecuteReader();
        var rows = new List<RecipeSeedRow>();
        while (reader.Read())
        {
            // Reads by position, so the table's column order must match the constructor's. A NULL
            // text column would make GetString throw.
            rows.Add(new RecipeSeedRow(
                reader.GetInt32(0), reader.GetString(1), reader.GetString(2), reader.GetString(3), reader.GetString(4),
                reader.GetString(5), reader.GetString(6), reader.GetString(7), reader.GetString(8), reader.GetInt32(9),
                reader.GetInt32(10), reader.GetString(11)));
        }
        return rows;
    }

    /// <summary>
    /// The caller owns the open connection and must dispose of it.
    /// </summary>
    private static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(RecipeDatabase.ConnectionString(path));
        connection.Open();
        return connection;
    }
}
