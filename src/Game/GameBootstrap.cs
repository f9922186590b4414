using SweetStreet.Game.Art;
using SweetStreet.Platform.Assets;

namespace SweetStreet.Game;

/// <summary>Finds the game's modules and has them register scenes, templates, art and sounds.</summary>
public static class GameBootstrap
{
    /// <summary>The scene the game opens in.</summary>
    public const string FirstScene = "Logo";

    private static readonly Lazy<IGameModule[]> Modules = new(FindModules);
    private static bool installed;

    /// <summary>Installs every module once; later calls do nothing (the engine's reset renews class-wide state).</summary>
    public static void Install()
    {
        if (!installed)
        {
            installed = true;
            SpriteLibrary.RegisterGenerator(UiKitArt.Generate);
            foreach (var module in Modules.Value)
            {
                module.Install();
            }
        }
    }

    /// <summary>Registers every module again, for hosts that cleared the scene and template registries.</summary>
    public static void Reinstall()
    {
        installed = false;
        Install();
    }

    private static IGameModule[] FindModules() =>
        typeof(GameBootstrap).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IGameModule).IsAssignableFrom(t))
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IGameModule)Activator.CreateInstance(t)!)
            .ToArray();
}
