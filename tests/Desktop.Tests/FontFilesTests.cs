/*
 * Checks which characters take the CJK font and which font files are found on the machine that
 * runs the tests.
 */
namespace SweetStreet.Desktop.Tests;

// Changes an environment variable the window tests read too.
[Collection(NativeCollection.Name)]
public sealed class FontFilesTests
{
    /// <summary>
    /// The last character takes two UTF-16 units; ConvertToUtf32 joins them into the one code point
    /// that IsCjk judges.
    /// </summary>
    [Theory]
    [InlineData("S", false)]
    [InlineData("é", false)]
    [InlineData("→", false)]
    [InlineData("果", true)]
    [InlineData("：", true)]
    [InlineData("。", true)]
    [InlineData("𠀀", true)]
    public void Chinese_characters_and_punctuation_take_the_cjk_face(string character, bool cjk) =>
        Assert.Equal(cjk, FontCache.IsCjk(char.ConvertToUtf32(character, 0)));

    [Fact]
    public void The_machine_has_fonts_for_latin_and_chinese_text()
    {
        var files = FontFiles.Find();

        Assert.True(File.Exists(files.Latin), $"no Latin font: {files.Latin}");
        Assert.True(File.Exists(files.Cjk), $"no CJK font: {files.Cjk}");
    }

    [Fact]
    public void The_override_variable_picks_one_file_for_all_text_unless_it_is_missing()
    {
        // Found before the override is set, so it is the result a missing override file must fall
        // back to.
        var machine = FontFiles.Find();
        try
        {
            Environment.SetEnvironmentVariable(FontFiles.OverrideVariable, machine.Cjk);
            Assert.Equal(new FontFiles(machine.Cjk, machine.Cjk), FontFiles.Find());

            Environment.SetEnvironmentVariable(FontFiles.OverrideVariable, "/no/such/font.ttf");
            Assert.Equal(machine, FontFiles.Find());
        }
        finally
        {
            // Null deletes the variable, which the whole process shares, so later tests search the
            // machine again.
            Environment.SetEnvironmentVariable(FontFiles.OverrideVariable, null);
        }
    }
}
