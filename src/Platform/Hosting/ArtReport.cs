using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Audio;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Rendering;

namespace SweetStreet.Platform.Hosting;

/// <summary>
/// Lists every sprite and sound clip the game asks for, and which have no art (--art-report): every scene
/// is loaded and every template copied once, headless, so each one asks for what it uses.
/// </summary>
internal static class ArtReport
{
    // Enough for creation, first-frame and frame steps to ask for their art.
    private const int FramesPerScene = 3;

    public static void Write(TextWriter output)
    {
        Collect();
        foreach (var (kind, names) in Sections())
        {
            WriteSection(output, kind, names.ToList());
        }
    }

    // Each kind of named asset the engine records the requests of has a section here.
    private static IEnumerable<(string Kind, IEnumerable<(string Name, bool Missing)> Names)> Sections()
    {
        yield return ("sprites", SpriteLibrary.Requested);
        yield return ("sound clips", AudioLibrary.Requested);
    }

    private static void WriteSection(TextWriter output, string kind, List<(string Name, bool Missing)> names)
    {
        output.WriteLine($"{kind}: {names.Count} asked for, {names.Count(n => n.Missing)} missing");
        foreach (var (name, missing) in names)
        {
            output.WriteLine($"  {(missing ? "MISSING" : "ok"),-8}{name}");
        }
    }

    private static void Collect()
    {
        var echo = Log.EchoToConsole;
        Log.EchoToConsole = false;
        var drawList = new DrawList();
        try
        {
            foreach (var scene in SceneManager.SceneNames.ToArray())
            {
                SceneManager.LoadScene(scene);
                RunFrames(FramesPerScene, drawList);
            }
            foreach (var template in Templates.Names.ToArray())
            {
                CopyOnce(template, drawList);
            }
        }
        finally
        {
            Log.EchoToConsole = echo;
        }
    }

    private static void CopyOnce(string template, DrawList drawList)
    {
        try
        {
            SceneObject.Destroy(Templates.Instantiate(template));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Write($"Template \"{template}\" failed to build", e);
        }
        RunFrames(1, drawList);
    }

    private static void RunFrames(int frames, DrawList drawList)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Current.Step(Automation.FrameSeconds);
            Engine.Current.Render(drawList);
        }
    }
}
