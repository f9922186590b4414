using System.Text.RegularExpressions;

namespace SweetStreet.Game.Shell.Host;

/// <summary>Checks addresses and identifiers before they become links for the system opener.</summary>
public static partial class HostLinks
{
    public const string IdPlaceholder = "{id}";

    /// <summary>A mailto: link for a plain address, or null when the address does not look like one.</summary>
    public static string? MailLink(string? address) =>
        address is not null && EmailPattern().IsMatch(address) ? "mailto:" + address : null;

    /// <summary>
    /// The store page of a package made from the page pattern, or null when the identifier holds
    /// anything but letters, digits, dots and underscores, or the page is not a web address.
    /// </summary>
    public static string? StoreLink(string pagePattern, string? packageId)
    {
        if (packageId is null || !PackagePattern().IsMatch(packageId) || !pagePattern.Contains(IdPlaceholder, StringComparison.Ordinal))
        {
            return null;
        }
        var link = pagePattern.Replace(IdPlaceholder, packageId, StringComparison.Ordinal);
        return Uri.TryCreate(link, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
            ? uri.AbsoluteUri
            : null;
    }

    [GeneratedRegex(@"^[A-Za-z0-9._%+\-]+@[A-Za-z0-9\-]+(\.[A-Za-z0-9\-]+)*\.[A-Za-z]{2,}\z")]
    private static partial Regex EmailPattern();

    [GeneratedRegex(@"^[A-Za-z0-9_]+(\.[A-Za-z0-9_]+)*\z")]
    private static partial Regex PackagePattern();
}
