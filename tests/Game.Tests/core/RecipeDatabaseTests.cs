/*
 * Checks how the recipe database file is created, seeded, repaired and left alone. The tests
 * prepare a state on disk, often through RecipeFiles, then trigger the game's own path by calling
 * RecipeDatabase.Locate, running a seeder component or asking GameData2 for recipes. The resulting
 * rows are compared with RecipeSeeds. SeedOnLoadingScreen also shows that a seeder announces its
 * end, by counting the notification on a LoadingScreen.
 */
using SweetStreet.Game.Core;
using SweetStreet.Game.Core.BaseData;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Tests.Core;

public sealed class RecipeDatabaseTests : GameTest
{
    /// <summary>
    /// Does not begin with the SQLite file header, so SQLite refuses it as a database.
    /// </summary>
    private static readonly byte[] NotADatabase = "this is not a database, just some text that is long enough"u8.ToArray();

    /// <summary>
    /// Computed on each access, so it follows a test that switches folders with UseDataDir.
    /// </summary>
    private string DbPath => Path.Combine(DataDir, "Game.db");

    private sealed class LoadingScreen : Component
    {
        public int Released { get; private set; }

        /// <summary>
        /// The notification name must equal the handler's method name, since the center finds the
        /// method by that name. Renaming one without the other would leave Released at 0.
        /// </summary>
        protected override void OnCreate() => NotificationCenter.DefaultCenter.AddObserver(this, "UI_Loading_LoadFinish");

        public void UI_Loading_LoadFinish() => Released++;
    }

    /// <summary>
    /// The screen is created first so that it is registered before the seeder posts. The single
    /// frame gives the seeder its chance to run, and callers check the results straight afterwards.
    /// </summary>
    private LoadingScreen SeedOnLoadingScreen<TSeeder>() where TSeeder : RecipeSeeder, new()
    {
        var screen = new SceneObject("UI_Loading").AddComponent<LoadingScreen>();
        new SceneObject("Seeder").AddComponent<TSeeder>();
        Frames(1);
        return screen;
    }

    [Fact]
    public void First_launch_writes_the_packaged_database_with_every_seed_row()
    {
        Assert.False(File.Exists(DbPath));
        Assert.Equal(DbPath, RecipeDatabase.Locate());
        Assert.Equal(RecipeSeeds.Juice, RecipeFiles.Rows(DbPath, RecipeTable.Juice));
        Assert.Equal(RecipeSeeds.IceCream, RecipeFiles.Rows(DbPath, RecipeTable.IceCream));
        // No ".new" file may remain beside the database once it has been written.
        Assert.False(File.Exists(DbPath + ".new"));
    }

    [Fact]
    public void Reading_orders_on_first_launch_needs_no_seeder()
    {
        // Nothing calls Locate or a seeder first, so reading the list has to bring the database
        // into place by itself.
        GameData2.InitJuiceCookingInfoList();
        Assert.Equal(RecipeSeeds.Juice.Select(r => r.OrderName), GameData2.CookingInfoList!.Select(i => i.OrderName));
        Assert.Contains("Connected to db", LogLines);
        Assert.Contains("Disconnected from db.", LogLines);
    }

    [Fact]
    public void Seeders_restore_missing_rows_keep_changed_ones_and_release_the_loading_screen()
    {
        RecipeDatabase.Locate();
        // Sets up three differences at once: an edited row that must survive, a deleted row that
        // must return, and a missing table that the other seeder must rebuild.
        RecipeFiles.Execute(DbPath, "update tb_juice set OrderName = 'Changed' where ID = 1; delete from tb_juice where ID = 9; drop table tb_icecream");

        var juiceScreen = SeedOnLoadingScreen<DataBaseJuice>();
        var juice = RecipeFiles.Rows(DbPath, RecipeTable.Juice);
        Assert.Equal("Changed", juice[0].OrderName);
        Assert.Equal(RecipeSeeds.Juice.Skip(1), juice.Skip(1));
        // Checked before the second seeder runs, because this screen stays registered and would
        // hear that seeder's notification too.
        Assert.Equal(1, juiceScreen.Released);

        var iceCreamScreen = SeedOnLoadingScreen<DataBaseIceCream>();
        Assert.Equal(RecipeSeeds.IceCream, RecipeFiles.Rows(DbPath, RecipeTable.IceCream));
        Assert.Equal("Changed", RecipeFiles.Rows(DbPath, RecipeTable.Juice)[0].OrderName);
        Assert.Equal(1, iceCreamScreen.Released);
    }

    [Fact]
    public void Without_a_packaged_copy_the_seeders_fill_an_empty_database()
    {
        // Points the assets at a folder that does not exist, so there is no packaged copy to
        // write.
        AssetRoot.Root = Path.Combine(DataDir, "no-assets");
        RecipeDatabase.Locate();
        // A zero-byte file is a valid empty SQLite database, so the seeders can open it and create
        // their tables.
        Assert.Equal(0, new FileInfo(DbPath).Length);

        SeedOnLoadingScreen<DataBaseJuice>();
        SeedOnLoadingScreen<DataBaseIceCream>();
        Assert.Equal(RecipeSeeds.Juice, RecipeFiles.Rows(DbPath, RecipeTable.Juice));
        Assert.Equal(RecipeSeeds.IceCream, RecipeFiles.Rows(DbPath, RecipeTable.IceCream));
        Assert.Contains("Asset \"data/Game.sql\" is missing.", LogLines);
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("tables missing")]
    public void A_damaged_database_is_moved_aside_and_rebuilt_from_the_packaged_copy(string damage)
    {
        // The folder must exist before a file can be written into it, as nothing has called Locate
        // yet.
        Directory.CreateDirectory(DataDir);
        if (damage == "not a database")
        {
            File.WriteAllBytes(DbPath, NotADatabase);
        }
        else
        {
            // This is a readable SQLite file without the recipe tables, so the damage shows only
            // when the tables are looked for.
            RecipeFiles.Execute(DbPath, "create table notes (text TEXT)");
        }
        // Taken before the game touches the file, to prove that the copy moved aside is byte for
        // byte the same.
        var before = File.ReadAllBytes(DbPath);

        // Asking for one juice order is enough to set off the whole repair, and the ice cream
        // table comes back with it.
        GameData2.InitCurrentJuice(8);

        Assert.Equal("Strawberry", GameData2.CurrentCookingInfo!.OrderName);
        Assert.Equal(RecipeSeeds.IceCream, RecipeFiles.Rows(DbPath, RecipeTable.IceCream));
        var aside = Assert.Single(Directory.GetFiles(DataDir, "Game.db.damaged-*"));
        Assert.Equal(before, File.ReadAllBytes(aside));
        Assert.Contains(LogLines, l => l.StartsWith("\"Game.db\" was damaged; moved it to \"Game.db.damaged-", StringComparison.Ordinal));
    }

    [Fact]
    public void A_sound_database_is_left_as_it_is()
    {
        RecipeDatabase.Locate();
        RecipeFiles.Execute(DbPath, "update tb_icecream set Step1 = 'Kept' where ID = 2");
        // The second call finds both tables present and must not overwrite the edit made in
        // between.
        RecipeDatabase.Locate();
        Assert.Equal("Kept", RecipeFiles.Rows(DbPath, RecipeTable.IceCream)[1].Step1);
        Assert.Empty(Directory.GetFiles(DataDir, "Game.db.damaged-*"));
    }

    [Fact]
    public void A_data_folder_with_uri_and_connection_string_characters_opens_the_right_file()
    {
        // Unescaped, "#", "?" and "%20" would change a URI path, and ";Mode=Memory" would be read
        // as a connection setting that never touches the disk.
        UseDataDir("odd #1 ?x=y %20 ;Mode=Memory");
        SeedOnLoadingScreen<DataBaseJuice>();
        GameData2.InitJuiceStageList(7, 1);

        Assert.True(File.Exists(DbPath));
        Assert.Equal(RecipeSeeds.Juice, RecipeFiles.Rows(DbPath, RecipeTable.Juice));
        Assert.Equal(["BlueberryPick"], GameData2.CookingObjectList!.Select(o => o.ObjectName));
        Assert.Equal(["Game.db"], Directory.GetFiles(DataDir).Select(Path.GetFileName));
        // Looks one level up for stray entries: a path cut at a special character would leave a
        // second name there that does not end in "data".
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(DataDir)!), e => !e.EndsWith("data", StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_in_the_databases_place_is_moved_aside_and_the_restaurant_opens()
    {
        // A directory under the database's name blocks the file from being opened or created. It
        // is moved whole, so the check below looks for a directory with its content intact.
        Directory.CreateDirectory(DbPath);
        File.WriteAllText(Path.Combine(DbPath, "kept.txt"), "x");
        var screen = SeedOnLoadingScreen<DataBaseJuice>();
        GameData2.InitCurrentJuice(1);

        Assert.Equal(1, screen.Released);
        Assert.Equal(RecipeSeeds.Juice[0].OrderName, GameData2.CurrentCookingInfo!.OrderName);
        var aside = Assert.Single(Directory.GetDirectories(DataDir, "Game.db.damaged-*"));
        Assert.True(File.Exists(Path.Combine(aside, "kept.txt")));
        Assert.Contains(LogLines, l => l.StartsWith("\"Game.db\" was damaged; moved it to", StringComparison.Ordinal));
    }
}
