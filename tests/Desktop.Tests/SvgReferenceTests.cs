/*
 * Checks that drawing an SVG never follows a reference out of its own text. A small web server on
 * the loopback address counts requests, and a red SVG waits in a temporary folder. Each case
 * points at one of them, draws, and then looks at the count and at the centre pixel. A reference
 * within the document is drawn as a counter-check, showing that Draw does find red when a
 * reference is followed.
 */
using System.Net;
using System.Net.Sockets;
using SkiaSharp;

namespace SweetStreet.Desktop.Tests;

/// <summary>Art draws from its own document only: nothing outside it is fetched, over the network or from a file.</summary>
public sealed class SvgReferenceTests : IDisposable
{
    private const string Red = "#E8453C";
    private const string Open = "<svg xmlns='http://www.w3.org/2000/svg' xmlns:xlink='http://www.w3.org/1999/xlink' viewBox='0 0 10 10'>";

    /// <summary>
    /// Port 0 lets the system pick a free port.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Task server;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "sweet-street-svg-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Raised by the server task and read by the test's thread, hence Interlocked and Volatile.
    /// </summary>
    private int requests;

    public SvgReferenceTests()
    {
        // The real port is known only once the listener has started, so this comes before any use
        // of Web.
        listener.Start();
        server = Task.Run(AnswerNotFound);
        Directory.CreateDirectory(folder);
        // The rectangle carries the id r, so both an image of the whole file and a use of its #r
        // would paint the centre red.
        File.WriteAllText(Path.Combine(folder, "red.svg"), $"{Open}<rect id='r' width='10' height='10' fill='{Red}'/></svg>");
    }

    private string Web => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    private string Local => new Uri(Path.Combine(folder, "red.svg")).AbsoluteUri;

    public void Dispose()
    {
        // Stopping makes the waiting accept throw, which ends the server task; waiting for it
        // before this call would hang.
        listener.Stop();
        server.Wait();
        listener.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("<image width='10' height='10' xlink:href='{web}/picture.png'/>")]
    [InlineData("<image width='10' height='10' href='{web}/picture.png'/>")]
    [InlineData("<use xlink:href='{web}/art.svg#r'/>")]
    [InlineData("<filter id='f'><feImage xlink:href='{web}/picture.png'/></filter><rect width='10' height='10' filter='url(#f)'/>")]
    [InlineData("<image width='10' height='10' xlink:href='{file}'/>")]
    [InlineData("<use xlink:href='{file}#r'/>")]
    public void A_reference_outside_the_document_is_neither_fetched_nor_drawn(string body)
    {
        var pixel = Draw(body.Replace("{web}", Web, StringComparison.Ordinal).Replace("{file}", Local, StringComparison.Ordinal));

        // A request is counted before it is answered, so one made while drawing is counted by now.
        Assert.Equal(0, Volatile.Read(ref requests));
        // This catches the file cases, which make no request; for the web cases the count is the
        // real check, as the server has no art to give.
        Assert.NotEqual(SKColor.Parse(Red), pixel);
    }

    [Fact]
    public void A_reference_inside_the_document_is_drawn() =>
        Assert.Equal(SKColor.Parse(Red), Draw($"<defs><rect id='r' width='10' height='10' fill='{Red}'/></defs><use href='#r'/>"));

    // Answers every request at once, so a renderer that does fetch goes on (and the test fails rather than hangs).
    private async Task AnswerNotFound()
    {
        var answer = "HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray();
        while (true)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                // The normal way out, reached when Dispose stops the listener.
                return;
            }
            using (client)
            {
                Interlocked.Increment(ref requests);
                var stream = client.GetStream();
                // What was asked for does not matter, so the request is read once and ignored.
                _ = await stream.ReadAsync(new byte[4096]);
                await stream.WriteAsync(answer);
            }
        }
    }

    /// <summary>
    /// Draws the body in a 10 by 10 document and gives its centre pixel. A document that cannot be
    /// parsed gives transparent, which passes as "not red" but fails the counter-check.
    /// </summary>
    private static SKColor Draw(string body)
    {
        using var svg = SvgBitmaps.Parse("Test", $"{Open}{body}</svg>");
        if (svg?.Picture is null)
        {
            return SKColors.Transparent;
        }
        using var bitmap = SvgBitmaps.Render(svg.Picture, 10, 10);
        return bitmap.GetPixel(5, 5);
    }
}
