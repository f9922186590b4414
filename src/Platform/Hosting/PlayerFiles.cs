using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// What a run keeps in the data folder, open for as long as it plays: the one-copy lock, log.txt
/// and the stored settings. A folder that cannot be written still plays: the log goes to the
/// console, the settings live in memory (starting from what could be read) and the log says why.
/// </summary>
public sealed class PlayerFiles : IDisposable
{
    private readonly InstanceLock? instanceLock;

    private PlayerFiles(InstanceLock? instanceLock) => this.instanceLock = instanceLock;

    /// <summary>True when another copy of the game plays from the same folder; nothing was opened.</summary>
    public bool AlreadyOpen => instanceLock?.HeldElsewhere ?? false;

    /// <summary>Opens the files of <see cref="DataFolder.Path"/>.</summary>
    public static PlayerFiles Open()
    {
        var folder = DataFolder.Path;
        var problem = DataFolder.Prepare();
        if (problem is not null)
        {
            StoredSettings.OpenInMemory(folder, problem);
            Log.ToConsoleOnly();
            Log.Write($"{AppVersion.Text} starting.");
            Log.Warn($"The data folder \"{folder}\" cannot be written ({problem}); this run logs to the console only, keeps its settings in memory and progress can't be saved.");
            return new PlayerFiles(null);
        }
        var instanceLock = InstanceLock.Take(folder);
        var files = new PlayerFiles(instanceLock);
        if (!files.AlreadyOpen)
        {
            Log.OpenFile(Path.Combine(folder, GameRunner.LogFileName));
            Log.Write($"{AppVersion.Text} starting.");
            StoredSettings.Open(folder);
        }
        return files;
    }

    public void Dispose()
    {
        if (!AlreadyOpen)
        {
            // Also ends a console-only log.
            Log.CloseFile();
            StoredSettings.Close();
        }
        instanceLock?.Dispose();
    }
}
