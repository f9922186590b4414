using SweetStreet.Game;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Desktop;

public static class Program
{
    public static int Main(string[] args) =>
        GameRunner.RunCommandLine(args, GameBootstrap.FirstScene, CreateBackend, GameBootstrap.Install);

    // Listing scenes or art needs no window either.
    private static IHostBackend CreateBackend(HostOptions options) =>
        options.Headless || options.ListScenes || options.ArtReport
            ? new HeadlessBackend()
            : new RaylibBackend(new WindowSettings(options.Window.Width, options.Window.Height, options.Fullscreen, options.Mute));
}
