using SweetStreet.Game;
using SweetStreet.Platform.Hosting;

namespace SweetStreet.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        ComposeTable.LeaveOut();
        // Whether a window can open is asked while the command line and the data folder are read.
        Display.KnockAhead();
        return GameRunner.RunCommandLine(args, GameBootstrap.FirstScene, CreateBackend, GameBootstrap.Install, IconExport.Run);
    }

    // Listing scenes or art needs no window either. The game installs itself, and reads the rasters
    // its first frame drew last time, on a worker while the window opens (nothing of the game is
    // used until both are done).
    private static IHostBackend CreateBackend(HostOptions options)
    {
        if (options.Headless || options.ListScenes || options.ArtReport)
        {
            return new HeadlessBackend();
        }
        SceneMemory.MapBigBlocks();
        var rasters = RasterCache.InDataFolder();
        var install = Task.Run(() =>
        {
            GameBootstrap.Install();
            rasters.ReadFirstFrameAhead();
        });
        var backend = new RaylibBackend(new WindowSettings(options.Window.Width, options.Window.Height, options.Fullscreen, options.Mute, FitScreen: true), rasters);
        try
        {
            install.GetAwaiter().GetResult();
        }
        catch
        {
            backend.Dispose();
            throw;
        }
        StartupPhases.Mark("modules");
        return backend;
    }
}
