/*
 * Exercises the static catalogue helper against a real file in the test's data folder, checking
 * both the text left on disk and the list left in GameData2.ListIQ. A test that needs its own file
 * writes it before calling LoadXMLData, because the load decides whether the file is kept, created
 * or replaced. The sound and damaged texts are cut from BuiltInCatalogue.Text by literal
 * replacement, so they depend on its exact element order and \r\n line ends. A pattern that no
 * longer matches leaves the text unchanged, and a damaged row would then hold a sound catalogue.
 */
using System.Text;
using SweetStreet.Game.Core;
using SweetStreet.Game.IQTest.Catalogue;

namespace SweetStreet.Game.Tests.IQTest;

/// <summary>The question catalogue: seeding, reading in any child order, star writes and damaged files.</summary>
public sealed class CatalogueTests : GameTest
{
    private string CataloguePath => Path.Combine(DataDir, "Xml.xml");

    [Fact]
    public void A_first_run_writes_the_built_in_document_verbatim_and_loads_nine_unstarred_levels()
    {
        HelperXML2.LoadXMLData();

        var text = File.ReadAllText(CataloguePath, Encoding.UTF8);
        Assert.Equal(BuiltInCatalogue.Text, text);
        // Item 1 goes from Star straight to Question while item 2 has Times in between, so the
        // built-in document itself mixes child orders. Both shapes are pinned here because later
        // replacements match on them.
        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-8\"?>\r\n<Groupsss>\r\n<Item>\r\n<ID>1</ID>\r\n<Star>0</Star>\r\n<Question>", text, StringComparison.Ordinal);
        Assert.Contains("<ID>2</ID>\r\n<Star>0</Star>\r\n<Times>60</Times>\r\n<Question>", text, StringComparison.Ordinal);
        // Once each \r\n is taken out, a "\n<" can only come from a bare \n, so this proves that
        // no tag follows a lone line feed.
        Assert.DoesNotContain("\n<", text.Replace("\r\n", "", StringComparison.Ordinal), StringComparison.Ordinal);
        var levels = GameData2.ListIQ!;
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], levels.Select(l => l.Id));
        Assert.All(levels, l => Assert.Equal(0, l.Star));
        Assert.Equal(3600f, levels[2].Time);
        Assert.Equal("Test_A_6_1", levels[0].SceneName);
        Assert.Equal("分类：观察力", levels[0].TestType);
        Assert.Equal("在60秒内找出两个图片4个不同的地方", levels[0].Question);
        Assert.Equal(["Test_A_6_1", "Test_A_1_2", "Test_A_6_3", "Test_A_4_2", "Test_A_2_3", "Test_A_6_2", "Test_A_1_1", "Test_A_2_1", "Test_A_3_3"], levels.Select(l => l.SceneName));
    }

    [Fact]
    public void A_sound_file_with_children_in_any_order_keeps_its_stars_and_is_not_rebuilt()
    {
        // Two stars differ from the built-in zero, so a rebuild would show up in the star as well
        // as in the text.
        var text = ValidCatalogue(starOfFirst: 2).Replace(
            "<Item>\r\n<ID>1</ID>\r\n<Star>2</Star>",
            "<Item>\r\n<SceneNames>Test_A_6_1</SceneNames>\r\n<Star>2</Star>\r\n<ID>1</ID>",
            StringComparison.Ordinal);
        // Item 1 now has two SceneNames, the new one in front and its old one last. This removes
        // the last one, searching from the ID that now stands third, so that only the order
        // differs from a sound item.
        text = ReplaceFirst(text, "<SceneNames>Test_A_6_1</SceneNames>\r\n</Item>", "</Item>", after: "<ID>1</ID>");
        File.WriteAllText(CataloguePath, text);

        HelperXML2.LoadXMLData();

        Assert.Equal(2, GameData2.ListIQ![0].Star);
        Assert.Equal("Test_A_6_1", GameData2.ListIQ[0].SceneName);
        Assert.Equal(text, File.ReadAllText(CataloguePath));
        Assert.Empty(Directory.GetFiles(DataDir, "Xml.xml.damaged-*"));
    }

    /// <summary>
    /// Each row pairs a label with a text spoilt in one way. The DTD row and the renamed root,
    /// whose opening and closing tags both change, stay well-formed XML and must still be refused.
    /// The swap of IDs 2 and 3 goes through X, so both remain present and only their order is
    /// wrong. 1e99 lies beyond the float range of about 3.4e38, and 3600,5 would read as 36005 in
    /// an invariant parse that allows thousands separators.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles() => new()
    {
        { "not XML", "this is not a catalogue" },
        { "cut short", ValidCatalogue()[..400] },
        { "a DTD", ValidCatalogue().Replace("<Groupsss>", "<!DOCTYPE Groupsss [<!ENTITY x \"1\">]>\r\n<Groupsss>", StringComparison.Ordinal) },
        { "a missing child", ValidCatalogue().Replace("<TestType>分类：计算能力</TestType>\r\n", "", StringComparison.Ordinal) },
        { "a word for a star", ValidCatalogue().Replace("<ID>4</ID>\r\n<Star>0</Star>", "<ID>4</ID>\r\n<Star>three</Star>", StringComparison.Ordinal) },
        { "a word for an ID", ValidCatalogue().Replace("<ID>5</ID>", "<ID>five</ID>", StringComparison.Ordinal) },
        { "a comma decimal time", ValidCatalogue().Replace("<Times>3600</Times>", "<Times>3600,5</Times>", StringComparison.Ordinal) },
        { "a zero time", ValidCatalogue().Replace("<Times>3600</Times>", "<Times>0</Times>", StringComparison.Ordinal) },
        { "a negative time", ValidCatalogue().Replace("<Times>3600</Times>", "<Times>-5</Times>", StringComparison.Ordinal) },
        { "an endless time", ValidCatalogue().Replace("<Times>3600</Times>", "<Times>1e99</Times>", StringComparison.Ordinal) },
        { "a NaN time", ValidCatalogue().Replace("<Times>3600</Times>", "<Times>NaN</Times>", StringComparison.Ordinal) },
        { "eight items", ValidCatalogue()[..ValidCatalogue().IndexOf("<Item>\r\n<ID>9</ID>", StringComparison.Ordinal)] + "</Groupsss>" },
        { "IDs out of order", ValidCatalogue().Replace("<ID>2</ID>", "<ID>X</ID>", StringComparison.Ordinal).Replace("<ID>3</ID>", "<ID>2</ID>", StringComparison.Ordinal).Replace("<ID>X</ID>", "<ID>3</ID>", StringComparison.Ordinal) },
        { "IDs from 0", ValidCatalogue().Replace("<ID>1</ID>", "<ID>0</ID>", StringComparison.Ordinal) },
        { "another root", ValidCatalogue().Replace("Groupsss>", "Groups>", StringComparison.Ordinal) },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_catalogue_is_moved_aside_rebuilt_and_logged(string damage, string text)
    {
        File.WriteAllText(CataloguePath, text);

        HelperXML2.LoadXMLData();

        // Exactly one file may be set aside, and it must still hold the damaged text, so nothing
        // of the player's file is lost in the rebuild.
        var aside = Assert.Single(Directory.GetFiles(DataDir, "Xml.xml.damaged-*"));
        Assert.Equal(text, File.ReadAllText(aside));
        Assert.Equal(BuiltInCatalogue.Text, File.ReadAllText(CataloguePath));
        Assert.Equal(9, GameData2.ListIQ!.Count);
        Assert.Contains(LogLines, l => l.Contains("\"Xml.xml\" was damaged", StringComparison.Ordinal));
        // Reads the label, which the body otherwise has no use for; xUnit's analyzer reports
        // theory parameters that go unused.
        Assert.False(string.IsNullOrEmpty(damage));
    }

    [Fact]
    public void A_star_write_replaces_the_level_s_stars_so_a_later_poorer_clear_wins()
    {
        HelperXML2.LoadXMLData();

        HelperXML2.VCUpdate(9, 3);
        Assert.Equal(3, GameData2.ListIQ![8].Star);
        HelperXML2.VCUpdate(9, 1);

        Assert.Equal(1, GameData2.ListIQ![8].Star);
        Assert.Contains("<ID>9</ID>\r\n<Star>1</Star>", File.ReadAllText(CataloguePath), StringComparison.Ordinal);
        // Level 8, the neighbour at index 7, shows that the write touched only the level asked
        // for.
        Assert.Equal(0, GameData2.ListIQ[7].Star);
    }

    /// <summary>
    /// Covers two writes that must do nothing: ID 12, which is not among the nine, and level 1 once
    /// the file is gone. Assert.Same compares references, so it also rules out a reload that yields
    /// an equal list.
    /// </summary>
    [Fact]
    public void A_star_write_without_a_file_or_for_an_unknown_level_changes_nothing()
    {
        HelperXML2.LoadXMLData();
        var loaded = GameData2.ListIQ;
        HelperXML2.VCUpdate(12, 3);
        Assert.Same(loaded, GameData2.ListIQ);
        Assert.Equal(BuiltInCatalogue.Text, File.ReadAllText(CataloguePath));

        File.Delete(CataloguePath);
        HelperXML2.VCUpdate(1, 3);

        Assert.False(File.Exists(CataloguePath));
        Assert.Same(loaded, GameData2.ListIQ);
        Assert.Equal(0, loaded![0].Star);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole()
    {
        HelperXML2.LoadXMLData();
        // A successful write of 2 comes first, so the old state differs from the built-in one.
        // After the failed write of 3, both the file and the list must still say 2: memory may not
        // run ahead of the disk.
        HelperXML2.VCUpdate(1, 2);
        var before = File.ReadAllText(CataloguePath);
        // The write lands in a temporary file first; one that cannot be made stops the write there.
        Directory.CreateDirectory(CataloguePath + ".tmp");

        HelperXML2.VCUpdate(1, 3);

        Assert.Equal(before, File.ReadAllText(CataloguePath));
        Assert.Equal(2, GameData2.ListIQ![0].Star);
        Assert.Contains(LogLines, l => l.Contains("Could not save the stars of question 1", StringComparison.Ordinal));
    }

    /// <summary>
    /// The list is loaded once by the first component; the second finds it present, and the same
    /// reference shows that it was not read again. Each component gets one frame to act before the
    /// list is checked.
    /// </summary>
    [Fact]
    public void The_scene_component_loads_the_list_only_when_it_is_missing()
    {
        var scene = new Platform.Core.SceneObject("Init");
        scene.AddComponent<InitIQTestData>();
        Frames(1);
        var first = GameData2.ListIQ;
        Assert.Equal(9, first!.Count);

        new Platform.Core.SceneObject("Init2").AddComponent<InitIQTestData>();
        Frames(1);

        Assert.Same(first, GameData2.ListIQ);
    }

    /// <summary>
    /// With the default of 0 the replacement changes nothing and the result is the built-in text
    /// itself.
    /// </summary>
    private static string ValidCatalogue(int starOfFirst = 0) =>
        BuiltInCatalogue.Text.Replace("<ID>1</ID>\r\n<Star>0</Star>", $"<ID>1</ID>\r\n<Star>{starOfFirst}</Star>", StringComparison.Ordinal);

    /// <summary>
    /// Replaces the first match of find at or beyond the first match of after. Both must occur in
    /// the text: IndexOf gives -1 for a miss, which makes the next search or the slice throw.
    /// </summary>
    private static string ReplaceFirst(string text, string find, string replacement, string after)
    {
        var start = text.IndexOf(find, text.IndexOf(after, StringComparison.Ordinal), StringComparison.Ordinal);
        return text[..start] + replacement + text[(start + find.Length)..];
    }
}
