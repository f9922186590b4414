using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// Names with <c>*</c> wildcards, as tests and scripts write them. A pattern with a slash is
/// matched against the object's path from its root ("Panel/Ok"), otherwise against its name.
/// </summary>
internal static class NamePattern
{
    public static bool Matches(string pattern, SceneObject obj) =>
        pattern.Contains('/', StringComparison.Ordinal) ? MatchesPath(pattern, obj.Transform) : Matches(pattern, obj.Name);

    public static bool Matches(ReadOnlySpan<char> pattern, string name)
    {
        // Greedy glob with one backtrack point: the last star seen.
        int p = 0, n = 0, star = -1, resume = 0;
        while (n < name.Length)
        {
            if (p < pattern.Length && pattern[p] == '*')
            {
                star = p++;
                resume = n;
            }
            else if (p < pattern.Length && pattern[p] == name[n])
            {
                p++;
                n++;
            }
            else if (star >= 0)
            {
                p = star + 1;
                n = ++resume;
            }
            else
            {
                return false;
            }
        }
        while (p < pattern.Length && pattern[p] == '*')
        {
            p++;
        }
        return p == pattern.Length;
    }

    // Walks the pattern's segments from the last one up the parents, so no path string is built.
    private static bool MatchesPath(string pattern, Transform transform)
    {
        var end = pattern.Length;
        Transform? t = transform;
        while (end >= 0 && t is not null)
        {
            var start = pattern.AsSpan(0, end).LastIndexOf('/') + 1;
            if (!Matches(pattern.AsSpan(start, end - start), t.Owner.Name))
            {
                return false;
            }
            end = start - 1;
            t = t.Parent;
        }
        return end < 0 && t is null;
    }
}
