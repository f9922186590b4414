/*
 * Locates files by climbing from the running program's own folder to the one holding the solution
 * file, so the working directory does not matter.
 */
namespace SweetStreet.Bench;

/// <summary>Finds the repository's files and its built programs (Release before Debug).</summary>
internal static class Programs
{
    public static string? Find(string projectFolder, string assemblyName)
    {
        var repo = Repository();
        if (repo is null)
        {
            return null;
        }
        var name = OperatingSystem.IsWindows() ? assemblyName + ".exe" : assemblyName;
        // Evaluated lazily in order: Debug is looked at only when Release has no such file, and
        // null means neither has.
        return new[] { "Release", "Debug" }
            .Select(config => Path.Combine(repo, projectFolder, "bin", config, "net10.0", name))
            .FirstOrDefault(File.Exists);
    }

    public static string? RepositoryFile(string path) =>
        Repository() is { } repo && File.Exists(Path.Combine(repo, path)) ? Path.Combine(repo, path) : null;

    private static string? Repository()
    {
        var repo = new DirectoryInfo(AppContext.BaseDirectory);
        // Running past the root leaves null.
        while (repo is not null && !File.Exists(Path.Combine(repo.FullName, "SweetStreet.sln")))
        {
            repo = repo.Parent;
        }
        return repo?.FullName;
    }
}
