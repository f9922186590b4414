namespace SweetStreet.Platform.Tests;

/// <summary>A fresh folder (optionally with a given last name) under the temp folder, deleted with its contents.</summary>
public sealed class TempFolder : IDisposable
{
    private readonly string root = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"sweet-street-{Guid.NewGuid():N}");

    public TempFolder(string name = "")
    {
        Path = System.IO.Path.Combine(root, name);
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(root, recursive: true);
}
