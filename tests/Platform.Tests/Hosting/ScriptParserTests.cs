/*
 * Checks that ScriptParser turns script text into commands that remember their line, and that a
 * bad line is reported with its number, its text and the reason.
 */
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Platform.Tests.Hosting;

public sealed class ScriptParserTests
{
    [Fact]
    public void Comments_blank_lines_and_quoted_names_are_read()
    {
        var commands = ScriptParser.Parse("""
            # open the game
            wait 0.5

            click "Play Button"   # the big one
            drag Crate Basket
            expect-setting "best score" "12 points"
            """);
        Assert.Equal([2, 4, 5, 6], commands.Select(c => c.Line));
        // Text keeps the line as written, trailing comment included.
        Assert.Equal("click \"Play Button\"   # the big one", commands[1].Text);
    }

    /// <summary>
    /// Numbers are checked for sense as well as form: -1 is refused as a negative time, and NaN
    /// does not pass as a number.
    /// </summary>
    [Theory]
    [InlineData("wait 1\ntap 1", "line 2 \"tap 1\": write it as: tap X Y")]
    [InlineData("fly 1 2", "line 1 \"fly 1 2\": unknown command \"fly\"")]
    [InlineData("# start\n\nwait soon", "line 3 \"wait soon\": \"soon\" is not a number")]
    [InlineData("wait -1", "seconds cannot be negative")]
    [InlineData("swipe 0 0 1 1", "write it as: swipe X1 Y1 X2 Y2 S")]
    [InlineData("drag A B 1 2", "write it as: drag NAME TARGET [S]")]
    [InlineData("key escape", "the only key is \"back\"")]
    [InlineData("quit now", "write it as: quit")]
    [InlineData("click \"Play", "a quote is not closed")]
    [InlineData("tap 1 NaN", "\"NaN\" is not a number")]
    public void Bad_lines_are_named_with_the_reason(string script, string message)
    {
        var error = Assert.Throws<ScriptParseException>(() => ScriptParser.Parse(script));
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }
}
