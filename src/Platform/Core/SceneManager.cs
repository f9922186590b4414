namespace SweetStreet.Platform.Core;

/// <summary>Scenes registered by name and built from code; loads happen at the end of the frame.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal);
    private static readonly List<Action> EveryScene = [];

    public static IEnumerable<string> SceneNames => Builders.Keys.Order(StringComparer.Ordinal);

    public static string ActiveSceneName => Engine.Current.ActiveSceneName;

    public static void Register(string name, Action build) => Builders[name] = build;

    /// <summary>
    /// Adds <paramref name="build"/> to the end of every scene's build, in the same batch, so what
    /// every scene needs (such as survivors a first scene would have made) exists whichever scene
    /// is loaded first.
    /// </summary>
    public static void RegisterForEveryScene(Action build) => EveryScene.Add(build);

    public static bool Exists(string name) => Builders.ContainsKey(name);

    /// <summary>Forgets a scene (a build that leaves a game out); true when it was registered.</summary>
    public static bool Unregister(string name) => Builders.Remove(name);

    /// <summary>
    /// Asks for <paramref name="name"/> at the end of this frame. An unknown scene logs one line and
    /// the game stays where it is; asking again for the scene already on its way is a no-op.
    /// </summary>
    public static bool LoadScene(string name)
    {
        if (!Builders.ContainsKey(name))
        {
            Log.Warn($"Scene \"{name}\" is not available; staying in \"{ActiveSceneName}\".");
            return false;
        }
        Engine.Current.RequestScene(name);
        return true;
    }

    public static void ReloadScene() => LoadScene(ActiveSceneName);

    internal static void Build(string name)
    {
        try
        {
            Builders[name]();
        }
        finally
        {
            foreach (var build in EveryScene)
            {
                build();
            }
        }
    }

    /// <summary>Forgets every registration (tests that register their own scenes).</summary>
    public static void Clear()
    {
        Builders.Clear();
        EveryScene.Clear();
    }
}
