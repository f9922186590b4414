/*
 * Checks the level file from both sides: tests compare the raw bytes on disk, and read the star
 * total that the map shows after the archery scene has loaded. Most inputs are made by replacing
 * single records in FreshText, so a change of layout there reaches nearly all the cases. Planted
 * puts chosen bytes into the data folder before the scene loads, because loading is when the file
 * is read, repaired or created. A stored star of 5 counts as three stars on the map and a stored 3
 * as one, so WithStars gives "4/45".
 */
using System.Text;
using SweetStreet.Game.Arcade.Archery;
using SweetStreet.Game.Tests.Kit;

namespace SweetStreet.Game.Tests.Arcade.Archery;

/// <summary>The level file: its exact bytes, a BOM or none, and damaged files moved aside and rebuilt with the stars they still hold.</summary>
[Collection(GameCollection.Name)]
public sealed class ArcheryFileTests
{
    /// <summary>
    /// The whole text of a new file, compared byte for byte, so spacing and record order matter.
    /// The tests search it for complete records: {"Level":1,"Star":0} has a comma right after the 1
    /// and so cannot match levels 10 to 14.
    /// </summary>
    private const string FreshText =
        "{\"HarvestingFruitjson\":[{\"Level\":0,\"Star\":0},{\"Level\":1,\"Star\":0},{\"Level\":2,\"Star\":0},{\"Level\":3,\"Star\":0},{\"Level\":4,\"Star\":0},"
        + "{\"Level\":5,\"Star\":0},{\"Level\":6,\"Star\":0},{\"Level\":7,\"Star\":0},{\"Level\":8,\"Star\":0},{\"Level\":9,\"Star\":0},"
        + "{\"Level\":10,\"Star\":0},{\"Level\":11,\"Star\":0},{\"Level\":12,\"Star\":0},{\"Level\":13,\"Star\":0},{\"Level\":14,\"Star\":0}]}";

    /// <summary>
    /// The UTF-8 byte order mark. Encoding.UTF8.GetBytes does not add it, so the tests put it in
    /// front themselves.
    /// </summary>
    private static readonly byte[] Bom = [0xEF, 0xBB, 0xBF];

    [Fact]
    public void A_missing_file_is_written_fresh_byte_for_byte()
    {
        using var game = new GameHost(ArcheryNames.Scene);
        Assert.Equal([.. Bom, .. Encoding.UTF8.GetBytes(FreshText)], File.ReadAllBytes(ArcheryFile.PathIn(game.DataFolderPath)));
        Assert.Equal("0/45", game.StarTotal());
    }

    [Fact]
    public void A_save_writes_the_better_star_and_nothing_else_changes()
    {
        using var game = new GameHost(ArcheryNames.Scene);
        game.RunFrames(2);
        var file = game.Object(ArcheryNames.Canvas).GetComponent<HarvestingFruitJsonConfig>()!;
        // The second call offers 3 where 4 is already stored, and must leave the 4 in place.
        file.SetJson(3, 4);
        file.SetJson(3, 3);
        var expected = FreshText.Replace("{\"Level\":3,\"Star\":0}", "{\"Level\":3,\"Star\":4}", StringComparison.Ordinal);
        Assert.Equal([.. Bom, .. Encoding.UTF8.GetBytes(expected)], File.ReadAllBytes(ArcheryFile.PathIn(game.DataFolderPath)));
        // A finished save leaves no temporary file beside the level file.
        Assert.False(File.Exists(ArcheryFile.PathIn(game.DataFolderPath) + ".tmp"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_is_read_with_or_without_its_byte_order_mark(bool bom)
    {
        // Stored 5 and 3 show as 3 + 1 = 4 stars. A file refused for lacking its mark would be
        // rebuilt and log "damaged", which the last assertion rules out.
        var text = FreshText.Replace("{\"Level\":0,\"Star\":0}", "{\"Level\":0,\"Star\":5}", StringComparison.Ordinal)
            .Replace("{\"Level\":1,\"Star\":0}", "{\"Level\":1,\"Star\":3}", StringComparison.Ordinal);
        using var game = Planted(bom ? [.. Bom, .. Encoding.UTF8.GetBytes(text)] : Encoding.UTF8.GetBytes(text));
        Assert.Equal("4/45", game.StarTotal());
        Assert.DoesNotContain(game.LogLines, l => l.Contains("damaged", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row holds a name for the failure message, the bytes to plant and the star total that
    /// must survive. In the truncated row, 60 characters cover the 24 of the opening, the 20 of
    /// level 0's record, a comma and 15 of the next record. Only level 0 is whole, hence "3/45".
    /// The ten-record row is still valid JSON, but counts as damaged because five levels are
    /// missing. Stars of 1 and 6 are refused, while the other records keep their 4 stars.
    /// </summary>
    public static TheoryData<string, byte[], string> Damaged() => new()
    {
        { "garbage", Encoding.UTF8.GetBytes("not a level file at all \u0001\u0002"), "0/45" },
        { "truncated", [.. Bom, .. Encoding.UTF8.GetBytes(WithStars().Substring(0, 60))], "3/45" },
        { "ten records", [.. Bom, .. Encoding.UTF8.GetBytes(WithStars().Replace("{\"Level\":10,\"Star\":0},{\"Level\":11,\"Star\":0},{\"Level\":12,\"Star\":0},{\"Level\":13,\"Star\":0},{\"Level\":14,\"Star\":0}", "", StringComparison.Ordinal).Replace(",]", "]", StringComparison.Ordinal))], "4/45" },
        { "a star of 1", [.. Bom, .. Encoding.UTF8.GetBytes(WithStars().Replace("{\"Level\":2,\"Star\":0}", "{\"Level\":2,\"Star\":1}", StringComparison.Ordinal))], "4/45" },
        { "a star of 6", [.. Bom, .. Encoding.UTF8.GetBytes(WithStars().Replace("{\"Level\":2,\"Star\":0}", "{\"Level\":2,\"Star\":6}", StringComparison.Ordinal))], "4/45" },
        { "empty", [], "0/45" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_moved_aside_and_rebuilt_keeping_the_stars_it_could_read(string kind, byte[] bytes, string total)
    {
        using var game = Planted(bytes);
        var path = ArcheryFile.PathIn(game.DataFolderPath);
        // Exactly one copy is set aside; the file at the usual path must then be readable again,
        // since Read gives null for a damaged one.
        Assert.Single(Directory.GetFiles(game.DataFolderPath, HarvestingFruitJsonConfig.FileName + ".damaged-*"));
        Assert.Contains(game.LogLines, l => l.Contains("was damaged", StringComparison.Ordinal));
        Assert.NotNull(FruitJsonFormat.Read(File.ReadAllBytes(path)));
        Assert.True(total == game.StarTotal(), kind);

        // The rebuilt file must also be playable. Level buttons count from 1 and _index from 0.
        game.StartLevel(1);
        Assert.Equal(0, ArcheryPlay.Manager._index);
    }

    [Fact]
    public void A_write_killed_midway_leaves_the_saved_file_whole()
    {
        // The main file is whole, so the half-written neighbour must neither be read in its place
        // nor be reported as damage.
        using var game = Planted([.. Bom, .. Encoding.UTF8.GetBytes(WithStars())]);
        var path = ArcheryFile.PathIn(game.DataFolderPath);
        // What a write cut short leaves: half a temporary file beside the whole one.
        File.WriteAllBytes(path + ".tmp", [.. Bom, .. Encoding.UTF8.GetBytes(WithStars().Substring(0, 40))]);
        game.Load(ArcheryNames.Scene);
        game.RunFrames(2);
        Assert.Equal("4/45", game.StarTotal());
        Assert.DoesNotContain(game.LogLines, l => l.Contains("damaged", StringComparison.Ordinal));

        // The leftover temporary file must not block the next save, which has to clear it away and
        // still store its star.
        game.Object(ArcheryNames.Canvas).GetComponent<HarvestingFruitJsonConfig>()!.SetJson(5, 2);
        Assert.False(File.Exists(path + ".tmp"));
        Assert.Equal(2, ArcheryFile.Read(game).HarvestingFruitjson[5].Star);
    }

    // Level 1 won with 3 stars, level 2 with 1.
    private static string WithStars() =>
        FreshText.Replace("{\"Level\":0,\"Star\":0}", "{\"Level\":0,\"Star\":5}", StringComparison.Ordinal)
            .Replace("{\"Level\":1,\"Star\":0}", "{\"Level\":1,\"Star\":3}", StringComparison.Ordinal);

    private static GameHost Planted(byte[] bytes)
    {
        // The host starts without a scene so that its data folder exists but nothing has read the
        // level file yet. Loading first would create a fresh file and the planted bytes would come
        // too late. The caller disposes the host.
        var game = new GameHost(scene: null);
        File.WriteAllBytes(ArcheryFile.PathIn(game.DataFolderPath), bytes);
        game.Load(ArcheryNames.Scene);
        game.RunFrames(2);
        return game;
    }
}
