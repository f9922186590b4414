namespace SweetStreet.Platform.Storage;

/// <summary>
/// One copy of the game per data folder: an exclusive lock on a file in it, held while the game
/// runs. The operating system drops the lock when the process ends, however it ends, so a copy
/// that was killed never blocks the next start.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream? file;

    private InstanceLock(FileStream? file, bool heldElsewhere)
    {
        this.file = file;
        HeldElsewhere = heldElsewhere;
    }

    /// <summary>True when another running copy holds the folder.</summary>
    public bool HeldElsewhere { get; }

    /// <summary>
    /// Takes the lock of <paramref name="folder"/>. When the lock file cannot be made (a folder
    /// nothing can be written to), nothing is held and nothing is refused: such a run saves nothing.
    /// </summary>
    public static InstanceLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), false);
        }
        catch (IOException) when (File.Exists(path))
        {
            return new InstanceLock(null, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new InstanceLock(null, false);
        }
    }

    public void Dispose() => file?.Dispose();
}
