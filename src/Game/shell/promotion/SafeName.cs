using System.Text.RegularExpressions;

namespace SweetStreet.Game.Shell.Promotion;

/// <summary>
/// What a configuration value may hold before it becomes part of a store link or a sprite name:
/// letters, digits, dots and underscores, with no empty parts and so no ".." and no path separator.
/// </summary>
public static partial class SafeName
{
    public static bool IsValid(string? value) => value is not null && Pattern().IsMatch(value);

    [GeneratedRegex(@"^[A-Za-z0-9_]+(\.[A-Za-z0-9_]+)*\z")]
    private static partial Regex Pattern();
}
