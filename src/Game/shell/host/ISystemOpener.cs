namespace SweetStreet.Game.Shell.Host;

/// <summary>Hands a checked link (a web page or a mailto: address) to the system's default handler.</summary>
public interface ISystemOpener
{
    /// <summary>True when a handler took the link; false (logged) when none could.</summary>
    bool Open(string link);
}
