/*
 * Calls the link and name checks directly, giving them plain values and the same kind of value
 * with a line break added. A refused link comes back as null, while SafeName answers with a bool.
 */
using SweetStreet.Game.Shell.Host;
using SweetStreet.Game.Shell.Promotion;

namespace SweetStreet.Game.Tests.Reliability;

/// <summary>A checked address or identifier ends where its last character is: no line break slips through.</summary>
public sealed class LinkCheckTests
{
    private const string StorePage = "https://store.example/app?id={id}";

    /// <summary>
    /// The last case has its line break in the middle, with more text after it, not at the end.
    /// </summary>
    [Theory]
    [InlineData("a@b.co", true)]
    [InlineData("a@b.co\n", false)]
    [InlineData("a@b.co\r\n", false)]
    [InlineData("a@b.co\nBcc: x@y.co", false)]
    public void Mail_addresses(string address, bool opens) =>
        Assert.Equal(opens ? "mailto:" + address : null, HostLinks.MailLink(address));

    [Theory]
    [InlineData("games.sweetstreet.kids", true)]
    [InlineData("games.sweetstreet.kids\n", false)]
    [InlineData("games\n", false)]
    public void Store_identifiers_and_safe_names(string id, bool valid)
    {
        Assert.Equal(valid, HostLinks.StoreLink(StorePage, id) is not null);
        Assert.Equal(valid, SafeName.IsValid(id));
    }
}
