using Microsoft.Data.Sqlite;

namespace SweetStreet.Desktop;

/// <summary>
/// Loads SQLite and readies its .NET side with a throw-away database in memory, on a worker while
/// the window opens, so opening the stored settings right after costs only the file itself. A
/// SQLite that cannot start is left to the settings store to report.
/// </summary>
internal static class SqliteWarmUp
{
    public static void Run()
    {
        try
        {
            Query();
        }
        catch (Exception e) when (e is SqliteException or DllNotFoundException or EntryPointNotFoundException or TypeInitializationException)
        {
            // The settings store meets the same fault and says so.
        }
    }

    private static void Query()
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "CREATE TABLE warm (key TEXT PRIMARY KEY, value TEXT); SELECT key, value FROM warm";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
        }
    }
}
