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

    /// <summary>Whether links "open"; false plays a machine without a handler.</summary>
    public bool Succeeds { get; set; } = true;

    public bool Open(string link)
    {
        Opened.Add(link);
        return Succeeds;
    }
}
