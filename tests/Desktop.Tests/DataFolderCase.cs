using Microsoft.Data.Sqlite;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Desktop.Tests;

/// <summary>
/// A data folder made hostile in one way, the game started on it headless with a script that walks
/// from the home screen into the juice market, and what it printed. Cleans up whatever modes it set.
/// </summary>
internal sealed class DataFolderCase : IDisposable
{
    // Fewer than the cheapest kitchen costs, so the menu spends none of them.
    public const string CoinsKept = "3";

    private const string ToTheMarket = """
        wait-scene Home 7
        click BtnRestaurant
        wait-scene Street
        wait-object StreetWalker 6
        wait 0.5
        tap -3.6 0.9
        wait-scene Entry 4
        wait 4.5
        click ButtonJuice
        wait-scene JuicePickUp 8
        expect-object AppleOnRack1
        """;

    public DataFolderCase()
    {
        Root = Path.Combine(Path.GetTempPath(), "sweet-street-case-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        DataDir = Path.Combine(Root, "data");
    }

    public string Root { get; }

    /// <summary>Where the game is pointed (--data-dir); a case may point it elsewhere.</summary>
    public string DataDir { get; set; }

    public string File(string name) => Path.Combine(DataDir, name);

    /// <summary>A settings file holding the player's coins.</summary>
    public void SaveCoins()
    {
        Directory.CreateDirectory(DataDir);
        using var store = new SqliteSettingsStore(DataDir);
        store.Set("Coins", CoinsKept);
    }

    public void Sql(string file, string statements)
    {
        Directory.CreateDirectory(DataDir);
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = File(file), Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = statements;
        command.ExecuteNonQuery();
    }

    public static void Mode(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
        {
            System.IO.File.SetUnixFileMode(path, mode);
        }
    }

    /// <summary>Plays to the juice market; more script lines (expectations) may follow.</summary>
    public (int Exit, string Output, string Errors) PlayToTheMarket(bool asNobody, params string[] moreLines)
    {
        var script = Path.Combine(Root, "market.txt");
        System.IO.File.WriteAllText(script, string.Join('\n', [ToTheMarket, .. moreLines]) + "\n");
        return GameProcess.Run(["--headless", "--seed", "1", "--data-dir", DataDir, "--script", script], asNobody);
    }

    public void Dispose()
    {
        // Folders the case made read-only (for a user who is not root) must open again to be deleted.
        foreach (var folder in Directory.EnumerateDirectories(Root, "*", SearchOption.AllDirectories).Prepend(Root))
        {
            Mode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Directory.Delete(Root, recursive: true);
    }
}
