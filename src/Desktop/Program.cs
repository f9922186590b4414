using SweetStreet.Game;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Desktop;

public static class Program
{
    public static int Main(string[] args) =>
        GameRunner.RunCommandLine(args, GameBootstrap.FirstScene, CreateBackend, GameBootstrap.Install, IconExport.Run);

    // Listing scenes or art needs no window either. The game's art is registered first: the window
    // icon is drawn from it.
    private static IHostBackend CreateBackend(HostOptions options)
    {
        if (options.Headless || options.ListScenes || options.ArtReport)
        {
            return new HeadlessBackend();
        }
        GameBootstrap.Install();
        return new RaylibBackend(new WindowSettings(options.Window.Width, options.Window.Height, options.Fullscreen, options.Mute, FitScreen: true));
    }
}
