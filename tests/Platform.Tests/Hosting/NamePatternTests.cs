/*
 * Checks that a star in a name pattern stands for any run of characters, even none, and that the
 * pattern must cover the whole name: "a*b" fails on "abc" because the c is left over.
 */
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Platform.Tests.Hosting;

public sealed class NamePatternTests
{
    [Theory]
    [InlineData("PlayButton", "PlayButton", true)]
    [InlineData("Play", "PlayButton", false)]
    [InlineData("Play*", "PlayButton", true)]
    [InlineData("*Button", "PlayButton", true)]
    [InlineData("*Button", "PlayButtons", false)]
    [InlineData("P*y*n", "PlayButton", true)]
    [InlineData("*a*a*", "banana", true)]
    [InlineData("a*b", "abc", false)]
    [InlineData("*", "", true)]
    [InlineData("水果*", "水果篮", true)]
    public void Stars_match_any_run_of_characters(string pattern, string name, bool matches) =>
        Assert.Equal(matches, NamePattern.Matches(pattern, name));
}
