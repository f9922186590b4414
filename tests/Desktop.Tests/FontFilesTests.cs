namespace SweetStreet.Desktop.Tests;

public sealed class FontFilesTests
{
    [Theory]
    [InlineData("Sweet Street", false)]
    [InlineData("café crème", false)]
    [InlineData("果汁店", true)]
    [InlineData("Level 3：过关", true)]
    [InlineData("！", true)]
    [InlineData("", false)]
    public void Chinese_characters_pick_the_cjk_face(string text, bool cjk) => Assert.Equal(cjk, FontCache.HasCjk(text));

    [Fact]
    public void The_machine_has_fonts_for_latin_and_chinese_text()
    {
        var files = FontFiles.Find();

        Assert.True(File.Exists(files.Latin), $"no Latin font: {files.Latin}");
        Assert.True(File.Exists(files.Cjk), $"no CJK font: {files.Cjk}");
    }
}
