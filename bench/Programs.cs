namespace SweetStreet.Bench;

/// <summary>Finds the repository's built programs (Release before Debug).</summary>
internal static class Programs
{
    public static string? Find(string projectFolder, string assemblyName)
    {
        var repo = new DirectoryInfo(AppContext.BaseDirectory);
        while (repo is not null && !File.Exists(Path.Combine(repo.FullName, "SweetStreet.sln")))
        {
            repo = repo.Parent;
        }
        if (repo is null)
        {
            return null;
        }
        var name = OperatingSystem.IsWindows() ? assemblyName + ".exe" : assemblyName;
        return new[] { "Release", "Debug" }
            .Select(config => Path.Combine(repo.FullName, projectFolder, "bin", config, "net10.0", name))
            .FirstOrDefault(File.Exists);
    }
}
