using System.Globalization;

namespace SweetStreet.Bench;

/// <summary>
/// Frame-time and start-up benchmarks, printed as Markdown tables:
/// <c>frames SCENE N</c> runs a scene headless for N frames; <c>startup [ARGS]</c> times the
/// built desktop program's start to its first frame beside a bare raylib window;
/// <c>physics</c> times a busy kitchen stage's physics; <c>memory</c> follows the windowed game's
/// memory through every scene twice and four juice orders.
/// </summary>
public static class BenchProgram
{
    private const string Usage = """
        Usage:
          dotnet run -c Release --project bench -- frames SCENE N   (SCENE may be "Empty", the engine alone)
          dotnet run -c Release --project bench -- startup [ARGS]   (ARGS go to the desktop program)
          dotnet run -c Release --project bench -- physics          (a busy kitchen stage's physics)
          dotnet run -c Release --project bench -- memory           (windowed memory over a long play; Linux)
        """;

    public static int Main(string[] args)
    {
        if (args.Length == 3 && args[0] == "frames"
            && int.TryParse(args[2], NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0)
        {
            return FrameBench.Run(args[1], frames);
        }
        if (args.Length == 1 && args[0] == "physics")
        {
            PhysicsBench.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "memory")
        {
            return MemoryBench.Run();
        }
        if (args.Length >= 1 && args[0] == "startup")
        {
            return StartupBench.Run(args[1..]);
        }
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
