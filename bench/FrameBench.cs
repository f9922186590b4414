/*
 * Loads a named scene into a headless host and times a run of frames one at a time, then prints
 * one table row for that scene. Scenes are registered first, because the name is checked against
 * the registry before a host is made. The same timing loop runs twice over the same host and draw
 * list, first into a throwaway array, then into the one reported.
 */
using System.Diagnostics;
using SweetStreet.Game;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Hosting;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Bench;

/// <summary>Runs one scene headless and measures each frame: engine step plus building its draw list.</summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 120;

    public static int Run(string scene, int frames)
    {
        Log.EchoToConsole = false;
        EmptyScene.Register();
        GameBootstrap.Install();
        if (!SceneManager.Exists(scene))
        {
            Console.Error.WriteLine($"There is no scene \"{scene}\". Scenes: {string.Join(", ", SceneManager.SceneNames)}");
            return 2;
        }
        using var host = new HeadlessHost(scene);
        var drawList = new DrawList();
        var milliseconds = new double[frames];
        RunFrames(host, drawList, new double[WarmUpFrames]);
        // Counts this thread's allocations only; work on other threads would not show.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(host, drawList, milliseconds);
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)frames;
        // Percentile indexes by rank, so the times must be sorted first. With 4 frames the median
        // is index 1, the lower of the middle two.
        Array.Sort(milliseconds);
        Console.WriteLine("| scene | frames | median ms | p99 ms | bytes allocated per frame |");
        Console.WriteLine("|---|---:|---:|---:|---:|");
        Console.WriteLine($"| {scene} | {frames} | {Percentile(milliseconds, 0.5):0.0000} | {Percentile(milliseconds, 0.99):0.0000} | {bytesPerFrame:0.#} |");
        return 0;
    }

    private static void RunFrames(HeadlessHost host, DrawList drawList, double[] milliseconds)
    {
        for (var i = 0; i < milliseconds.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.RunFrames(1);
            Engine.Current.Render(drawList);
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>Nearest-rank percentile of sorted values.</summary>
    public static double Percentile(double[] sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
}
