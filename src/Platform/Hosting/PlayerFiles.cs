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
    private readonly string folder;
    private readonly string? problem;
    private bool settingsOpen;

    private PlayerFiles(InstanceLock? instanceLock, string folder, string? problem) =>
        (this.instanceLock, this.folder, this.problem) = (instanceLock, folder, problem);

    /// <summary>True when another copy of the game plays from the same folder; nothing was opened.</summary>
    public bool AlreadyOpen => instanceLock?.HeldElsewhere ?? false;

    /// <summary>
    /// Claims <see cref="DataFolder.Path"/> and opens its log: what must happen before a window opens
    /// (a second copy leaves without one). The settings wait for <see cref="OpenSettings"/>.
    /// </summary>
    public static PlayerFiles Open()
    {
        var folder = DataFolder.Path;
        var problem = DataFolder.Prepare();
        if (problem is not null)
        {
            Log.ToConsoleOnly();
            Log.Write($"{AppVersion.Text} starting.");
            Log.Warn($"The data folder \"{folder}\" cannot be written ({problem}); this run logs to the console only, keeps its settings in memory and progress can't be saved.");
            return new PlayerFiles(null, folder, problem);
        }
        var files = new PlayerFiles(InstanceLock.Take(folder), folder, null);
        if (!files.AlreadyOpen)
        {
            Log.OpenFile(Path.Combine(folder, GameRunner.LogFileName));
            Log.Write($"{AppVersion.Text} starting.");
        }
        return files;
    }

    /// <summary>
    /// Opens the stored settings (in memory, from what can be read, when the folder cannot be
    /// written). A worker does it while the window opens; a second call does nothing.
    /// </summary>
    public void OpenSettings()
    {
        if (settingsOpen || AlreadyOpen)
        {
            return;
        }
        settingsOpen = true;
        if (problem is not null)
        {
            StoredSettings.OpenInMemory(folder, problem);
        }
        else
        {
            StoredSettings.Open(folder);
        }
    }

    public void Dispose()
    {
        if (!AlreadyOpen)
        {
            // Also ends a console-only log.
            Log.CloseFile();
            if (settingsOpen)
            {
                StoredSettings.Close();
            }
        }
        instanceLock?.Dispose();
    }
}
