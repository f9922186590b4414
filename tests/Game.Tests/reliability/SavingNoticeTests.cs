/*
 * Runs the game on a real SQLite settings store and looks for the notice that progress is not
 * being kept. One test leaves the store working and expects no notice; the other makes the
 * database refuse writes, changes the coins and moves between scenes.
 */
using Microsoft.Data.Sqlite;
using SweetStreet.Game.Core;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Shell.Saving;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;
using SweetStreet.Platform.UI;

namespace SweetStreet.Game.Tests.Reliability;

/// <summary>A run whose progress cannot be kept says so in one line, in every scene, and plays on.</summary>
[Collection(GameCollection.Name)]
public sealed class SavingNoticeTests
{
    [Fact]
    public void A_run_that_saves_shows_no_notice()
    {
        using var game = new GameHost(ShellScenes.Home, store: folder => new SqliteSettingsStore(folder));
        game.RunFrames(2);
        Assert.Null(game.Find(SavingNotice.ObjectName));
    }

    [Fact]
    public void Once_a_write_is_refused_every_scene_shows_one_notice_and_the_coins_still_count()
    {
        using var game = new GameHost(ShellScenes.Home, store: folder => new SqliteSettingsStore(folder));
        // Triggers need an existing settings table, so the host must have opened its store first.
        // The coins are set only afterwards, which makes theirs a refused write.
        Refuse(game.DataFolderPath);
        GameData2.SetCoins(4);

        game.Load(ShellScenes.Street);
        game.Load(ShellScenes.Home);
        game.RunFrames(2);

        Assert.Equal(4, GameData2.GetCoins());
        // Hidden canvases are counted too, so a second notice left over from an earlier scene
        // cannot go unseen.
        var notices = SceneObject.FindComponents<Canvas>(includeInactive: true).Where(c => c.Name == SavingNotice.ObjectName).ToList();
        Assert.Single(notices);
        Assert.Equal(SavingNotice.Text, game.Find("SavingNoticeText")!.GetComponent<UiText>()!.Text);
    }

    private static void Refuse(string dataFolder)
    {
        // Without pooling, disposing the connection really closes the file, so this helper keeps
        // no handle on the database.
        var builder = new SqliteConnectionStringBuilder { DataSource = Path.Combine(dataFolder, SqliteSettingsStore.FileName), Pooling = false };
        using var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // Saving may insert a new row or update an existing one, so both are refused. ABORT undoes
        // the statement and reports an error to the writer.
        command.CommandText =
            "CREATE TRIGGER refuse_insert BEFORE INSERT ON settings BEGIN SELECT RAISE(ABORT, 'refused'); END;" +
            "CREATE TRIGGER refuse_update BEFORE UPDATE ON settings BEGIN SELECT RAISE(ABORT, 'refused'); END;";
        command.ExecuteNonQuery();
    }
}
