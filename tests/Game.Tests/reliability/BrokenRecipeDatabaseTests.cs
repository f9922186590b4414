/*
 * Puts one kind of damage where the recipe database belongs, then walks from the entry scene to
 * the juice market and reads the log to see how the game recovered. Two outcomes are expected: the
 * damaged item is moved aside and a fresh database takes its place, or the run goes on with a copy
 * in memory.
 */
using SweetStreet.Game.Core.BaseData;
using SweetStreet.Game.Shell;
using SweetStreet.Game.Tests.Core;
using SweetStreet.Game.Tests.Kit;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Game.Tests.Reliability;

/// <summary>Whatever sits where "Game.db" should be, choosing juice on the menu reaches the market.</summary>
[Collection(GameCollection.Name)]
public sealed class BrokenRecipeDatabaseTests
{
    [Theory]
    [InlineData("a folder", "moved it to")]
    [InlineData("a recipe table without the columns the game reads", "moved it to")]
    [InlineData("a view by a recipe table's name", "moved it to")]
    [InlineData("a trigger that refuses the seed rows", "this run uses a copy in memory")]
    [InlineData("a data folder that is a file", "this run uses a copy in memory")]
    public void The_juice_market_opens_whatever_is_in_the_databases_place(string damage, string logged)
    {
        // The host starts without a scene, so the damage is in place before the entry scene loads.
        using var game = new GameHost(scene: null);
        var path = Damage(game.DataFolderPath, damage);

        game.Load(ShellScenes.Entry);
        game.RunSeconds(4.5f);
        game.Click("ButtonJuice");
        game.WaitScene("JuicePickUp", 8);

        Assert.NotNull(game.Find("AppleOnRack1"));
        Assert.Contains(game.LogLines, l => l.Contains(logged, StringComparison.Ordinal));
        Assert.DoesNotContain(game.LogLines, l => l.StartsWith("Reading tb_juice failed", StringComparison.Ordinal));
        if (logged == "moved it to")
        {
            // Exactly one damaged item may be left beside the database, and the new file must hold
            // the juice seed rows. The in-memory outcome leaves no such file to check.
            Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, "Game.db.damaged-*"));
            Assert.Equal(RecipeSeeds.Juice, RecipeFiles.Rows(path, RecipeTable.Juice));
        }
    }

    /// <summary>
    /// Prepares the damage named by the test case and returns the path where the game will look for
    /// its database.
    /// </summary>
    private static string Damage(string dataFolder, string damage)
    {
        var path = Path.Combine(dataFolder, RecipeDatabase.FileName);
        switch (damage)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a recipe table without the columns the game reads":
                RecipeFiles.Execute(path, "create table tb_juice (ID INTEGER PRIMARY KEY, OrderName TEXT)");
                break;
            case "a view by a recipe table's name":
                // SQLite keeps tables and views in one namespace, so this view occupies the name
                // that the recipe table needs.
                RecipeFiles.Execute(path, "create table other (x); create view tb_juice as select x from other");
                break;
            case "a trigger that refuses the seed rows":
                // Locate runs first because both statements after it need an existing tb_juice.
                // Emptying the table makes the seed rows necessary again, and the trigger then
                // aborts each insert.
                RecipeDatabase.Locate();
                RecipeFiles.Execute(path, "delete from tb_juice; create trigger refuse before insert on tb_juice begin select raise(abort, 'refused'); end");
                break;
            default:
                // Nothing can be created beneath an ordinary file, so a database path inside
                // "blocker" can be neither opened nor replaced.
                var file = Path.Combine(dataFolder, "blocker");
                File.WriteAllText(file, "");
                DataFolder.Path = file;
                path = Path.Combine(file, RecipeDatabase.FileName);
                break;
        }
        return path;
    }
}
