using SweetStreet.Game.Shell.Host;

namespace SweetStreet.Game.Tests.Shell;

/// <summary>Keeps the links the game would have opened, opening none.</summary>
public sealed class RecordingOpener : ISystemOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string link) => Opened.Add(link);
}
