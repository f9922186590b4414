/*
 * Damages a data folder in one named way, plays the game on it as far as the juice market and
 * checks the exit code, the log, the coins and what was moved aside. A row's damage text is also
 * the key that Damage looks up; names it does not list go on to DamageAsNobody. PlaysToTheMarket
 * then turns the row's flags into script lines and log checks. The damage has to be done before
 * the run, because it may also change the DataDir that the game is given.
 */
using static SweetStreet.Desktop.Tests.DataFolderCase;

namespace SweetStreet.Desktop.Tests;

/// <summary>
/// The game started on data folders nobody would choose: every one reaches the juice market, says
/// what happened in one log line, moves aside what it must and keeps the coins it could read.
/// </summary>
public sealed class HostileDataFolderTests : IDisposable
{
    /// <summary>
    /// Read, write and execute for owner, group and others. On a folder this lets nobody create and
    /// rename files in it, even files it may not open.
    /// </summary>
    private const UnixFileMode Everyone = (UnixFileMode)0b111_111_111;

    /// <summary>
    /// xunit builds a new instance for each row, so no row sees another's damage.
    /// </summary>
    private readonly DataFolderCase folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each row gives the damage, the text that exactly one error line must hold, whether the coins
    /// must survive and whether the saving notice must show. A false for the coins checks nothing:
    /// some of those rows never save any.
    /// </summary>
    [Theory]
    [InlineData("a file in the data folder's place", "this run logs to the console only, keeps its settings in memory and progress can't be saved", false, true)]
    [InlineData("a file as the data folder's parent", "this run logs to the console only, keeps its settings in memory and progress can't be saved", false, true)]
    [InlineData("a data folder name too long", "this run logs to the console only, keeps its settings in memory and progress can't be saved", false, true)]
    [InlineData("a folder in log.txt's place", "logging to the console only", true, false)]
    [InlineData("a log.txt on a full disk", "The log file cannot be written any more", true, false)]
    [InlineData("a folder in settings.db's place", "this run keeps 0 values in memory and progress can't be saved", false, true)]
    [InlineData("a folder as the settings journal", "could not be used", true, false)]
    [InlineData("a settings table without the expected columns", "could not be used", false, false)]
    [InlineData("a settings trigger that refuses writes", "could not be used", true, false)]
    [InlineData("a folder in Game.db's place", "\"Game.db\" was damaged", true, false)]
    [InlineData("a Game.db of the wrong shape", "\"Game.db\" was damaged", true, false)]
    public void The_game_plays_on_whatever_is_in_the_data_folder(string damage, string logged, bool coinsKept, bool notice) =>
        PlaysToTheMarket(damage, asNobody: false, logged, coinsKept, notice);

    [SkippableReadOnlyTheory]
    [InlineData("a read-only data folder", "this run logs to the console only, keeps its settings in memory and progress can't be saved", true, true)]
    [InlineData("an unwritable parent", "this run logs to the console only, keeps its settings in memory and progress can't be saved", false, true)]
    [InlineData("a settings.db nobody may read", "could not be used", false, false)]
    [InlineData("a read-only settings.db", "could not be used", true, false)]
    [InlineData("a Game.db nobody may read", "\"Game.db\" was damaged", true, false)]
    [InlineData("a read-only Game.db", "this run uses a copy in memory", true, false)]
    public void The_game_plays_on_a_data_folder_it_may_not_write(string damage, string logged, bool coinsKept, bool notice) =>
        PlaysToTheMarket(damage, asNobody: true, logged, coinsKept, notice);

    private void PlaysToTheMarket(string damage, bool asNobody, string logged, bool coinsKept, bool notice)
    {
        Damage(damage);
        var expectations = new List<string>();
        if (coinsKept)
        {
            // Runs inside the game as a script line, after the market scene has opened.
            expectations.Add($"expect-setting Coins {CoinsKept}");
        }
        if (notice)
        {
            expectations.Add("expect-object SavingNoticeText");
        }

        var (exit, output, errors) = folder.PlayToTheMarket(asNobody, [.. expectations]);

        // Warnings go to the console's error stream (and, where it can be written, the log file).
        Assert.True(exit == 0, $"exit {exit}: {errors}\n{output}");
        // Single fails on a repeat as well as on silence, so a warning logged at every failed
        // write would not pass.
        Assert.Single(errors.Split('\n'), l => l.Contains(logged, StringComparison.Ordinal));
        // Lines of a .NET stack trace start this way, so a dumped exception fails the row even
        // when the game played on.
        Assert.DoesNotContain("   at ", errors, StringComparison.Ordinal);
        if (logged.Contains("console only", StringComparison.Ordinal) || logged.StartsWith("The log file", StringComparison.Ordinal))
        {
            // Without a log file every line, not just the warnings, is on the console.
            Assert.Contains(" starting.", errors, StringComparison.Ordinal);
        }
        // Compares the whole text, so rows with a longer message skip this check. The entries
        // searched include folders, because in some rows it is a folder that stood in the file's
        // place.
        if (logged is "could not be used" or "\"Game.db\" was damaged")
        {
            Assert.NotEmpty(Directory.GetFileSystemEntries(folder.DataDir, "*.damaged-*"));
        }
        if (!notice)
        {
            Assert.DoesNotContain("progress can't be saved", errors, StringComparison.Ordinal);
        }
    }

    private void Damage(string damage)
    {
        switch (damage)
        {
            case "a file in the data folder's place":
                // The case creates Root but not DataDir, so the name is still free for a file.
                File.WriteAllText(folder.DataDir, "");
                break;
            case "a file as the data folder's parent":
                File.WriteAllText(folder.DataDir, "");
                // The file keeps the old path and DataDir moves below it, where no folder can be
                // created.
                folder.DataDir = Path.Combine(folder.DataDir, "data");
                break;
            case "a data folder name too long":
                // Common file systems allow 255 bytes for one name, so 300 characters cannot be
                // created.
                folder.DataDir = Path.Combine(folder.Root, new string('d', 300));
                break;
            case "a folder in log.txt's place":
                folder.SaveCoins();
                Directory.CreateDirectory(folder.File("log.txt"));
                break;
            case "a log.txt on a full disk":
                folder.SaveCoins();
                // Opening /dev/full works and each write to it fails for lack of space, so the log
                // breaks while in use and not at the start.
                File.CreateSymbolicLink(folder.File("log.txt"), "/dev/full");
                break;
            case "a folder in settings.db's place":
                // No coins are saved here, since that would put a file under the name the folder
                // needs.
                Directory.CreateDirectory(folder.File("settings.db"));
                break;
            case "a folder as the settings journal":
                folder.SaveCoins();
                // SQLite puts its rollback journal under this name, so the folder blocks it. It is
                // made after SaveCoins, which has to write.
                Directory.CreateDirectory(folder.File("settings.db-journal"));
                break;
            case "a settings table without the expected columns":
                // A valid database, so it opens and the trouble shows only when the columns are
                // used.
                folder.Sql("settings.db", "CREATE TABLE settings (name TEXT, amount INTEGER); INSERT INTO settings VALUES ('Coins', 7);");
                break;
            case "a settings trigger that refuses writes":
                folder.SaveCoins();
                // Added after the coins, or SaveCoins would be refused too. The trigger stops
                // inserts but not reads, so the coins can still be read.
                folder.Sql("settings.db", "CREATE TRIGGER refuse BEFORE INSERT ON settings BEGIN SELECT RAISE(ABORT, 'refused'); END;");
                break;
            case "a folder in Game.db's place":
                folder.SaveCoins();
                Directory.CreateDirectory(folder.File("Game.db"));
                break;
            case "a Game.db of the wrong shape":
                folder.SaveCoins();
                // Has two of the twelve columns that the read-only Game.db case creates.
                folder.Sql("Game.db", "CREATE TABLE tb_juice (ID INTEGER PRIMARY KEY, OrderName TEXT);");
                break;
            default:
                DamageAsNobody(damage);
                break;
        }
    }

    // As root these run as nobody, who owns none of these files: the modes hold for it.
    private void DamageAsNobody(string damage)
    {
        const UnixFileMode readOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
            | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        const UnixFileMode readOnlyFile = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        switch (damage)
        {
            case "a read-only data folder":
                folder.SaveCoins();
                Mode(folder.File("settings.db"), readOnlyFile);
                Mode(folder.DataDir, readOnly);
                break;
            case "an unwritable parent":
                // DataDir does not exist yet, so the game would have to create it in a folder
                // without a write bit.
                Mode(folder.Root, readOnly);
                break;
            case "a settings.db nobody may read":
                folder.SaveCoins();
                // The file cannot be read, so its coins are lost to the game, but the open folder
                // still allows it to be renamed.
                Mode(folder.File("settings.db"), UnixFileMode.None);
                Mode(folder.DataDir, Everyone);
                break;
            case "a read-only settings.db":
                folder.SaveCoins();
                // Unlike the case above, the coins can be read here, so the row expects them to be
                // kept.
                Mode(folder.File("settings.db"), readOnlyFile);
                Mode(folder.DataDir, Everyone);
                break;
            case "a Game.db nobody may read":
                folder.SaveCoins();
                folder.Sql("Game.db", "CREATE TABLE tb_juice (ID INTEGER PRIMARY KEY, OrderName TEXT);");
                // Keeps the settings usable, so that Game.db is the only thing wrong in this row.
                OpenToNobody("settings.db");
                Mode(folder.File("Game.db"), UnixFileMode.None);
                Mode(folder.DataDir, Everyone);
                break;
            case "a read-only Game.db":
                folder.SaveCoins();
                // The full set of columns, so the file's mode is the only obstacle.
                folder.Sql("Game.db", "CREATE TABLE tb_juice (ID INTEGER PRIMARY KEY, OrderName TEXT, Step1 TEXT, Step2 TEXT, Step3 TEXT, Step4 TEXT,"
                    + " Step5 TEXT, Step6 TEXT, Material TEXT, IsLock INTEGER, Stars INTEGER, FinalSprite TEXT);");
                OpenToNobody("settings.db");
                Mode(folder.File("Game.db"), readOnlyFile);
                Mode(folder.DataDir, Everyone);
                break;
            default:
                // A misspelt row fails here instead of passing on an undamaged folder.
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    private void OpenToNobody(string file) => Mode(folder.File(file), (UnixFileMode)0b110_110_110);
}
