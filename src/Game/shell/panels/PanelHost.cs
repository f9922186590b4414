/*
 * Turns the panels' requests into named calls on the host activity, filling in the studio's
 * details from HostSettings so that panels need not know them.
 */
using SweetStreet.Game.Shell.Host;
using SweetStreet.Platform.Core;

namespace SweetStreet.Game.Shell.Panels;

/// <summary>The studio's details the panels hand to the host, and the host requests they make.</summary>
public static class PanelHost
{
    public static void SendEmail() => HostActivity.Call("SendEmail", HostSettings.SupportEmail);

    public static void SendMessenger() => HostActivity.Call("SendQQMsg", HostSettings.MessengerNumber);

    public static void OpenStorePage(string packageName) => HostActivity.Call("RateUs", "", packageName);

    public static void RateMe() => HostActivity.Call("RateMe", "");

    /// <summary>
    /// Opens absolute https addresses; a relative address or another scheme is logged and dropped.
    /// The host receives the parsed form, not the raw text.
    /// </summary>
    public static void OpenWebPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps)
        {
            HostActivity.Open(uri.AbsoluteUri);
            return;
        }
        Log.Warn($"\"{address}\" is not a web page; nothing opened.");
    }
}
