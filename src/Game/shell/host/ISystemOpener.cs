namespace SweetStreet.Game.Shell.Host;

/// <summary>Hands a checked link (a web page or a mailto: address) to the system's default handler.</summary>
public interface ISystemOpener
{
    void Open(string link);
}
