using SweetStreet.Game.Shell.Host;

namespace SweetStreet.Game.Tests.Shell;

/// <summary>Keeps the links the game would have opened, opening none.</summary>
public sealed class RecordingOpener : ISystemOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>Puts a new recorder in place of the host's opener.</summary>
    public static RecordingOpener Use()
    {
        var opener = new RecordingOpener();
        HostActivity.Opener = opener;
        return opener;
    }

    public void Open(string link) => Opened.Add(link);
}
