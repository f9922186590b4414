using System.Globalization;
using System.Net.Sockets;

namespace SweetStreet.Desktop;

/// <summary>
/// Whether a window can be opened at all. The window library talks to an X display on Linux (a
/// Wayland desktop offers one too) and crashes inside its start-up when there is none, so the
/// display server named by DISPLAY is knocked on first, without Xlib (whose state the window
/// library wants to set up itself). The knock is a whole (unauthorised) connection setup the
/// server answers, not a bare connect: a server left with a half-open connection was seen to
/// refuse the window library's connection right after.
/// </summary>
internal static class Display
{
    public const string MissingMessage =
        "No display was found to open the game's window on; --headless runs the game without one.";

    private const int FirstTcpPort = 6000;
    private static readonly TimeSpan TcpWait = TimeSpan.FromSeconds(2);

    private static Task<bool>? knock;

    /// <summary>Starts the knock on a worker, so it is over by the time the window opens.</summary>
    public static void KnockAhead() => knock ??= Task.Run(Knock);

    public static bool Present() => knock?.GetAwaiter().GetResult() ?? Knock();

    private static bool Knock() =>
        !OperatingSystem.IsLinux() || Answers(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>True when a display server listens where <paramref name="display"/> ("[host]:N[.screen]") points.</summary>
    internal static bool Answers(string? display)
    {
        var colon = display?.LastIndexOf(':') ?? -1;
        if (display is null || colon < 0)
        {
            return false;
        }
        var host = display[..colon];
        var number = display[(colon + 1)..].Split('.')[0];
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var n))
        {
            return false;
        }
        return host is "" or "unix"
            ? Connects(new UnixDomainSocketEndPoint($"/tmp/.X11-unix/X{n}")) || Connects(new UnixDomainSocketEndPoint($"\0/tmp/.X11-unix/X{n}"))
            : ConnectsOverTcp(host, FirstTcpPort + n);
    }

    // Little-endian, protocol 11.0, no authorisation: any server answers with a status byte.
    private static readonly byte[] SetupRequest = [(byte)'l', 0, 11, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    private static bool Connects(UnixDomainSocketEndPoint endPoint)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Connect(endPoint);
            return IsAnswered(socket);
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static bool ConnectsOverTcp(string host, int port)
    {
        using var client = new TcpClient();
        try
        {
            return client.ConnectAsync(host, port).Wait(TcpWait) && IsAnswered(client.Client);
        }
        catch (Exception e) when (e is SocketException or AggregateException { InnerException: SocketException })
        {
            return false;
        }
    }

    private static bool IsAnswered(Socket socket)
    {
        socket.ReceiveTimeout = (int)TcpWait.TotalMilliseconds;
        socket.Send(SetupRequest);
        var status = new byte[1];
        return socket.Receive(status) == 1;
    }
}
