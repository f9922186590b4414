using Microsoft.Data.Sqlite;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Core.BaseData;

/// <summary>One open connection to "Game.db" with its last command and reader.</summary>
public sealed class DbAccess : IDisposable
{
    private SqliteConnection? connection;
    private SqliteCommand? command;
    private SqliteDataReader? reader;

    public DbAccess()
    {
    }

    /// <summary>Opens at once; a failure to open is thrown to the caller.</summary>
    public DbAccess(string connectionString)
    {
        connection = new SqliteConnection(connectionString);
        connection.Open();
        Log.Write("Connected to db");
    }

    public bool IsOpen => connection?.State == System.Data.ConnectionState.Open;

    /// <summary>Opens the database; a failure is logged and leaves the wrapper not open.</summary>
    public void OpenDB(string connectionString)
    {
        CloseSqlConnection();
        try
        {
            connection = new SqliteConnection(connectionString);
            connection.Open();
            Log.Write("Connected to db");
        }
        catch (SqliteException e)
        {
            Log.Write(e.Message);
        }
    }

    /// <summary>Runs a statement and returns its rows (none for statements other than a select).</summary>
    public SqliteDataReader ExecuteQuery(string sqlQuery, params SqliteParameter[] parameters)
    {
        if (connection is null)
        {
            throw new InvalidOperationException("No database is open.");
        }
        DisposeLastCommand();
        command = connection.CreateCommand();
        command.CommandText = sqlQuery;
        command.Parameters.AddRange(parameters);
        reader = command.ExecuteReader();
        return reader;
    }

    public void CloseSqlConnection()
    {
        if (connection is null)
        {
            return;
        }
        DisposeLastCommand();
        connection.Dispose();
        connection = null;
        Log.Write("Disconnected from db.");
    }

    public void Dispose() => CloseSqlConnection();

    private void DisposeLastCommand()
    {
        reader?.Dispose();
        reader = null;
        command?.Dispose();
        command = null;
    }
}
